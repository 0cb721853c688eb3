using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kardovan.Engine;

/// <summary>
/// A scene object or a component. Once destroyed it counts as none for <c>==</c> and in a truth test;
/// <c>?.</c>, <c>??</c> and <c>is null</c> cannot know that, so they are not used on it.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; internal set; }

    public static implicit operator bool([NotNullWhen(true)] EngineObject? it) => it is { IsDestroyed: false };

    public static bool operator ==(EngineObject? a, EngineObject? b) => ReferenceEquals(a, b) || (!a && !b);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
