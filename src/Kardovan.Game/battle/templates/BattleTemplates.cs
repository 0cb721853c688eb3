/// <summary>The board's tiles, markers and effects.</summary>
public static class BattleTemplates
{
    /// <summary>A tile's size and the distance between rows, in reference pixels.</summary>
    public const int TileWidth = 88, TileHeight = 100, RowStep = 75;

    const string Pictures = "texture/board/";

    /// <summary>From a tile's marker back to between the buildings and the units, so that it tints no unit.</summary>
    const float MarkerSetBack = 1.15f, SelectionSetBack = 1.04f;

    /// <summary>The effects that a mission event can play.</summary>
    public static readonly string[] EventEffects = ["barrage", Global.m_deadExplosion];

    /// <summary>A line of text that lies in the world, in front of the pieces.</summary>
    public static SceneObject FloatingText(string name, string text, Color color, float size = 25) =>
        new SceneObject(name).Add(new WorldText { Text = text, Color = color, FontSize = size }).Owner;

    internal static Sprite? BoardSprite(string? picture) => picture is null ? null : Resources.Sprite(Pictures + picture);

    /// <summary>One of the board's pictures, at a place in reference pixels.</summary>
    internal static SpriteRenderer Picture(string name, string? picture, SceneObject? parent = null, float x = 0, float y = 0)
    {
        var it = new SceneObject(name, parent) { Offset = new Vector2(x, y) / Camera.PixelsPerUnit };
        return it.Add(new SpriteRenderer { Sprite = BoardSprite(picture) });
    }

    [Template("Prefabs/6bianxing")]
    static SceneObject Tile()
    {
        var tile = Picture("6bianxing", "grid").Owner;
        tile.Tag = BoardTileLogic.Tag;
        tile.Add(new BoxAttribute { m_W = TileWidth, m_H = TileHeight, m_offestY = RowStep });
        tile.Add(new HexCollider { Size = new Vector2(TileWidth, TileHeight) / Camera.PixelsPerUnit });
        return tile;
    }

    /// <summary>A tile's cover only holds how dense it is; the <see cref="FogVeil"/> draws it.</summary>
    [Template("Prefabs/miwu")]
    static SceneObject Fog() => new SceneObject("miwu").With(new SpriteRenderer { Enabled = false });

    [Template("Prefabs/selected")]
    static SceneObject Selection() => Hexagon("selected", "selected", SelectionSetBack);

    [Template("Prefabs/" + Global.m_moveFlag)]
    static SceneObject MoveMarker() => Hexagon(Global.m_moveFlag, "move", MarkerSetBack);

    [Template("Prefabs/" + Global.m_attackFlag)]
    static SceneObject AttackMarker()
    {
        var marker = Hexagon(Global.m_attackFlag, "attack", MarkerSetBack);
        Picture("atkflag", "target", marker).Owner.ScaleTo(0.85f, 0.5f).Loop(yoyo: true);
        return marker;
    }

    [Template("Prefabs/" + Global.m_loadFlag)]
    static SceneObject LoadMarker() => Picture(Global.m_loadFlag, "load").Owner;

    [Template("Prefabs/" + Global.m_debuskFlag)]
    static SceneObject UnloadMarker() => Picture(Global.m_debuskFlag, "unload").Owner;

    [Template("Prefabs/" + Global.m_bujiFlag)]
    static SceneObject SupplyMarker() => Picture(Global.m_bujiFlag, "supply").Owner;

    [Template("Prefabs/contralable_flag")]
    static SceneObject OrdersMarker()
    {
        var marker = new SceneObject("contralable_flag");
        var arrow = Picture("arrow", "can_act", marker, y: 50).Owner;
        (arrow.LocalZ, arrow.Scale) = (-1.2f, new Vector2(1.25f));
        arrow.MoveLocalY(arrow.LocalY + 0.05f, 0.6f).Loop(yoyo: true);
        return marker;
    }

    [Template("Prefabs/guanghuan")]
    static SceneObject Halo()
    {
        var halo = new SceneObject("guanghuan(Clone)");
        var ring = Picture("ring", "halo", halo, y: -13).Owner;
        (ring.LocalZ, ring.Scale) = (-0.95f, new Vector2(1.1f));
        ring.ScaleTo(1.22f, 0.9f).Eased(Ease.InOutSine).Loop(yoyo: true);
        return halo;
    }

    [Template("Prefabs/game_teach_hand")]
    static SceneObject Hand()
    {
        var hand = new SceneObject("game_teach_hand");
        var finger = Picture("finger", "hand", hand, x: 7, y: 44).Owner;
        finger.MoveLocalY(finger.LocalY + 0.12f, 0.45f).Loop(yoyo: true);
        return hand;
    }

    [Template("Prefabs/atkEft_*")]
    static SceneObject Shot(string kind) => Effect("atkEft_" + kind).Owner;

    [Template("Prefabs/hurtEft")]
    static SceneObject Hit() => Effect("hurtEft").Owner;

    [Template("Prefabs/barrage")]
    static SceneObject Barrage() => Effect("barrage").Owner;

    [Template("Prefabs/" + Global.m_shiqiEft)]
    static SceneObject MoraleArrow() => Effect(Global.m_shiqiEft).Owner;

    [Template("Prefabs/" + Global.m_addHpFalh)]
    static SceneObject RecoveryMarker() => Effect(Global.m_addHpFalh).Play(loop: true).Owner;

    // It waits in its pool at the first frame, plays when it is taken out, and is not returned.
    [Template("Prefabs/" + Global.m_deadExplosion)]
    static SceneObject Explosion()
    {
        var explosion = Effect(Global.m_deadExplosion).Play();
        explosion.Completed += _ => explosion.Owner.Destroy();
        return explosion.Owner;
    }

    static SceneObject Hexagon(string name, string picture, float setBack)
    {
        var marker = new SceneObject(name);
        Picture("hexagon", picture, marker).Owner.LocalZ = setBack;
        return marker;
    }

    static Skeleton Effect(string name) => new SceneObject(name).Add(new Skeleton("skeletons/effects/" + name));
}
