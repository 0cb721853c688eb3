using Kardovan.Game.Ground;

/// <summary>A board's ground and the names on it. It sits on the first tile, and is painted behind the loading screen.</summary>
sealed class Landscape(BoardPlan plan) : Component
{
    const float NameSize = 17, NameDrop = 56;

    /// <summary>Over the fog and under the units' signs.</summary>
    const float NameDepth = -2.5f;

    BackgroundWork<GroundPicture> painting = null!;
    Sprite? picture;

    protected override void OnCreate()
    {
        var map = plan.ToGroundMap();
        painting = Wait.For(() => GroundPainter.Paint(map));
    }

    protected override void Start()
    {
        var painted = painting.Result;

        // Painting leaves several times the picture's size in garbage, which would otherwise stay for the whole battle.
        Memory.Compact();
        picture = Sprite.FromBitmap(painted.Bitmap, new Vector2(painted.Width, painted.Height) * Camera.PixelsPerUnit);
        var ground = new SceneObject("ground", Owner) { Offset = new Vector2(painted.Left, painted.Top) };
        ground.Add(new SpriteRenderer { Sprite = picture, Pivot = new Vector2(0, 1) });

        var board = Owner.InParents<BoardLogic>()!;
        foreach (var label in plan.Labels)
        {
            string text = Global.TranslateToast(label.English, label.German);
            var name = BattleTemplates.FloatingText("label", text, Theme.Text, NameSize);
            name.SetParent(Owner);
            var place = board.getTileDataByIdx(label.Tile)!.Position - Vector2.UnitY * NameDrop / Camera.PixelsPerUnit;
            name.Position = new Vector3(place, NameDepth);
        }
    }

    protected override void OnDestroy() => picture?.Dispose();
}
