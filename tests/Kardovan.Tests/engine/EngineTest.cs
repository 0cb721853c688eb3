/*
 * Gives each derived test a fresh game without a scene and a list for noting what callbacks
 * report, and disposes the game afterwards.
 */
using Kardovan.Tools.Driver;

namespace Kardovan.Tests.Engine;

/// <summary>An empty scene, 960 by 540 reference pixels.</summary>
public abstract class EngineTest : IDisposable
{
    private protected readonly GameDriver game = GameDriver.Start(new GameOptions { Scene = null });
    private protected readonly List<string> heard = [];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
