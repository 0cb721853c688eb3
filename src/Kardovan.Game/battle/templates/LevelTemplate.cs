using System.Xml.Linq;
using Kardovan.Game.Ground;

/// <summary>The entries of the level bundle: a piece by its key, or a mission's board.</summary>
public static class LevelTemplate
{
    public const string Bundle = "mission_level";

    /// <summary>An empty board with its landscape.</summary>
    public static SceneObject Build(string name, BoardPlan plan, bool forExport = false)
    {
        var level = new SceneObject(name);
        var board = level.Add(new BoardLogic { IsBeingAuthored = forExport });
        board.createBoard(plan.Columns, plan.Rows.Count, BattleTemplates.TileWidth, BattleTemplates.TileHeight);
        if (plan.Teaches)
            level.Add<GameTeachData>();
        if (App.Draws && !forExport)
            AddLandscape(board, plan);
        return level;
    }

    [Template(Bundle + "/*")]
    static SceneObject Entry(string name)
    {
        foreach (var type in GameData.mPiecesData.Values)
        {
            if (type.mPrefabPath == name)
                return PieceTemplate.Build(type);
        }
        return Build(name, BoardPlan.FromXml(XElement.Parse(Resources.Text($"{Bundle}/{name}")!)));
    }

    static void AddLandscape(BoardLogic board, BoardPlan plan)
    {
        var painted = GroundPainter.Paint(plan.ToGroundMap());
        var origin = board.board[0].Position.XY();
        var ground = new SceneObject("ground", board.Owner) { Offset = origin + new Vector2(painted.Left, painted.Top) };
        var sprite = Sprite.FromBitmap(painted.Bitmap, new Vector2(painted.Width, painted.Height) * Camera.PixelsPerUnit);
        ground.Add(new SpriteRenderer { Sprite = sprite, Pivot = new Vector2(0, 1) });
        ground.Add(new OwnedPicture(sprite));

        foreach (var label in plan.Labels)
        {
            var text = BattleTemplates.FloatingText("label", Global.TranslateToast(label.English, label.German), Color.White, size: 15);
            text.SetParent(board.Owner);
            text.Position = new Vector3(board.ChildNamed($"point:{label.Tile}")!.Position.XY() - new Vector2(0, 0.44f), -2.5f);
        }
    }

    sealed class OwnedPicture(Sprite sprite) : Component
    {
        protected override void OnDestroy() => sprite.Dispose();
    }
}
