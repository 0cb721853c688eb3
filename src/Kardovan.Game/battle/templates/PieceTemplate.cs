/*
 * Assembles a piece's scene object in layers: the logic first, then the looping skeleton, the
 * signs and, for units, the base and weapons. The parts are handed to PiecesLogic through its
 * fields, so what is left out here stays unset there. Muzzles, flag place and effect names come
 * from the skeleton's own bones and notes rather than from the table.
 */
using static BattleTemplates;

/// <summary>Builds a piece from its row of the table and its skeleton. Places are reference pixels from its origin.</summary>
public static class PieceTemplate
{
    const float Feet = 22, BarY = 0, BarWidth = 46;

    /// <summary>From the middle of the hit-point bar, in world units.</summary>
    public static readonly Vector3 RecoveryMarkerPlace = new(0.33f, 0, 0);

    public static SceneObject Build(piecesData type)
    {
        var it = new SceneObject(type.mPrefabPath);
        var piece = it.Add(new PiecesLogic { mPiecesIdx = type.mIdx, m_AIName = AIRoles.For(type.mType) });
        // Terrain and troops end here with logic only: no skeleton, and no Signs or flag set.
        if (type.mType.IsTerrain() || type.mType == pieces_type.pieces_troop)
            return it;

        var body = it.Add(new Skeleton("skeletons/pieces/" + type.mPrefabPath)).Play(loop: true);
        piece.Signs = new SceneObject("signs", it) { LocalZ = -1.3f };
        if (type.mType.IsBuilding())
        {
            piece.StandingPlace = Bone(body, "pos_flag");
            piece.m_flagSprite = Badge("flag", null, piece.Signs, 29, 66, size: 26);
            return it;
        }

        // Units only; the small positive depth puts the base just behind the body.
        piece.Base = Picture("base", null, it, y: Feet);
        piece.Base.Owner.LocalZ = 0.02f;
        AddSigns(piece, piece.Signs);
        AddWeapons(piece, body);
        return it;
    }

    static void AddSigns(PiecesLogic piece, SceneObject signs)
    {
        var frame = Picture("hp_frame", "health_frame", signs, 9, BarY).Owner;
        frame.Scale = new Vector2(1.1f, 1.25f);
        // Hung by its left edge at -46 / 2 = -23 from the frame's middle, so a change of
        // horizontal scale moves only the right end.
        var bar = Picture("hp", null, frame, x: -BarWidth / 2);
        bar.Pivot = new Vector2(0, 0.5f);
        piece.m_HpPecent = bar.Owner;
        piece.m_flagSprite = Badge("flag", null, signs, -29, BarY + 2, size: 23);
        piece.m_troopFlag = Badge("troop", null, signs, -31, 24, size: 22).Owner;
        piece.m_levelFlag = Off(Picture("level", null, signs, 33, 20));
        piece.m_lowOilFlag = Off(Picture("low_oil", "low_fuel", signs, 20, 68));
        piece.m_lowBulletFlag = Off(Picture("low_ammo", "low_ammo", signs, 34, 45));
        piece.m_generalFlag = Off(Picture("general", "general_frame", signs, -27, 62));
        // A child of the general's frame, so it is hidden and shown along with it.
        Badge("General_head", null, piece.m_generalFlag, 0, 3, size: 26);
    }

    static void AddWeapons(PiecesLogic piece, Skeleton body)
    {
        piece.m_fireTransform = Bone(body, "muzzle");
        // Without an "effect" note this is an empty string, not null.
        piece.m_atkEft = Notes(body, "effect").FirstOrDefault("");
        Skeleton[] parts = [.. Notes(body, "parts")
            .Select(path => new SceneObject("part", body.Owner).Add(new Skeleton(path)).Play(loop: true))];
        if (parts.Length == 0)
            return;
        // Each part gets the piece's own attack animation name, index for index. Muzzles follow
        // their own note, and names without a bone are dropped, so their count can differ from
        // that of the parts.
        body.Owner.Add(new PiecesChildData
        {
            m_skeletonAnimation = parts,
            m_atkAnimaName = [.. parts.Select(_ => piece.m_atkAnimaName)],
            m_fireTransform = [.. Notes(body, "muzzles").Select(name => Bone(body, name)).OfType<SceneObject>()],
        });
    }

    /// <summary>
    /// Splits at commas without trimming: "a,b" gives two entries, a missing key or missing data
    /// none.
    /// </summary>
    static string[] Notes(Skeleton body, string key) => body.Data?.Notes.GetValueOrDefault(key)?.Split(',') ?? [];

    /// <summary>
    /// The place is read once, in pixels, and turned into world units; an unknown bone gives null.
    /// </summary>
    static SceneObject? Bone(Skeleton body, string name) => body.Data?.BonePosition(name) is { } place
        ? new SceneObject(name, body.Owner) { Offset = place / Camera.PixelsPerUnit }
        : null;

    static SpriteRenderer Badge(string name, string? picture, SceneObject parent, float x, float y, float size)
    {
        var badge = Picture(name, picture, parent, x, y);
        badge.Size = new Vector2(size);
        return badge;
    }

    /// <summary>
    /// Returns the scene object rather than the renderer, since that is what gets switched on
    /// later.
    /// </summary>
    static SceneObject Off(SpriteRenderer sign)
    {
        sign.Owner.Active = false;
        return sign.Owner;
    }
}
