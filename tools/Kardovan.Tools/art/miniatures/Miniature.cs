namespace Kardovan.Tools.Art.Miniatures;

/// <summary>What a miniature stands on. Scenery is painted into the board and needs only an icon.</summary>
enum Footing { Land, Air, Sea, Plot, Scenery }

/// <summary>
/// The look of one row of the pieces table. <c>Width</c> is its size on the board in reference pixels, and
/// <c>Effect</c> the name of what its attack shows at the muzzle.
/// </summary>
sealed record Miniature(string Key, Func<Model> Build, float Width, string Effect = "", Footing Footing = Footing.Land)
{
    /// <summary>The trodden ground around a building.</summary>
    public Paint? Yard { get; init; }
}
