// How a piece shows itself: its place, its facing, and the signs around it. A template may lack any of the parts.
public partial class PiecesLogic
{
    const float GroundSetBack = 0.1f;
    const float ToastSeconds = 1;
    static readonly Vector3 OrdersMarkerPlace = new(0, 0.27f, 0.01f), HaloPlace = new(0, 0.35f, 1);
    static readonly Color ToastColor = Color.Hex(0xff4242);

    /// <summary>The hit-point bar; its parent is its frame.</summary>
    public SceneObject? m_HpPecent;

    public SpriteRenderer? m_flagSprite;

    /// <summary>The muzzle.</summary>
    public SceneObject? m_fireTransform;

    public string m_atkAnimaName = "attack";

    /// <summary>The pool of its attack effect.</summary>
    public string m_atkEft = DefaultAttackEffect;

    public SceneObject? m_lowOilFlag, m_lowBulletFlag, m_troopFlag, m_generalFlag, m_levelFlag;

    /// <summary>Shows that the player can still give it orders in this turn.</summary>
    public SceneObject? m_moveflag;

    /// <summary>It is hidden by the fog.</summary>
    public bool m_ishide;

    /// <summary>The disc it stands on, in its side's colour.</summary>
    public SpriteRenderer? Base;

    /// <summary>Holds the bar, the flag and the badges, which are never mirrored.</summary>
    public SceneObject? Signs;

    /// <summary>Where a unit stands on this building.</summary>
    public SceneObject? StandingPlace;

    SpriteRenderer? m_myRender, m_LevelRender, m_GeneralHead;
    Skeleton? m_skeletonAnimation;
    PiecesChildData? m_pieceChildData;
    SceneObject? m_addBloodFlag;
    SceneObject? halo;
    bool hasFacing;

    public Skeleton? Animation => m_skeletonAnimation;

    float Depth => Global.m_piecePosZ + (getPieceType().IsGround() ? GroundSetBack : 0);

    /// <summary>Where the piece is drawn when it stands on a tile.</summary>
    public Vector3 PlaceOn(BoardTile tile)
    {
        var ground = tile.Beneath ?? tile.Top;
        if (ground != this && ground?.StandingPlace is { } place)
            return place.Position with { Z = Depth };
        return new Vector3(tile.Position - new Vector2(0, m_skeletonAnimation ? Global.m_PieceAnimOtfY : 0), Depth);
    }

    /// <summary>Puts the piece on a tile at once, over what stands there.</summary>
    public void StandOn(BoardTile tile)
    {
        if (tile.Top != this)
            (tile.Beneath, tile.Top) = (tile.Top, this);
        Tile = tile;
        Owner.Position = PlaceOn(tile);
    }

    public void SettleDepth() => Owner.Position = Owner.Position with { Z = Depth };

    public void Face(bool left)
    {
        hasFacing = true;
        float sign = left ? -1 : 1;
        Owner.Scale = Owner.Scale with { X = MathF.Abs(Owner.Scale.X) * sign };
        if (Signs)
            Signs.Scale = Signs.Scale with { X = sign };
    }

    /// <summary>Shows whose it is: the country's flag, and the side's colour on its base and bar.</summary>
    public void ShowOwner()
    {
        string side = !InPlayerCamp ? "enemy" : TakesPlayerOrders ? "player" : "ally";
        if (m_flagSprite)
            m_flagSprite.Sprite = countryIdx < 0 ? null : Board.m_flags[countryIdx];
        if (Base)
            Base.Sprite = BattleTemplates.BoardSprite("base_" + side);
        if (m_HpPecent)
            m_HpPecent.Get<SpriteRenderer>().Sprite = BattleTemplates.BoardSprite("health_" + side);
    }

    public void updateHpPecent()
    {
        if (m_HpPecent && m_allHp > 0)
            m_HpPecent.Scale = new Vector2(m_curHp / m_allHp, 1);
    }

    public void showGeneralHead(generalData? dg)
    {
        if (dg is null || !m_generalFlag)
            return;
        m_generalFlag.Active = true;
        m_GeneralHead ??= m_generalFlag.Child<SpriteRenderer>("General_head");
        m_GeneralHead.Sprite = Resources.Sprite(dg.m_icon.Replace("UI", "battle"));
    }

    /// <summary>Gives it the halo of a goal's target.</summary>
    public void MarkAsTarget()
    {
        if (halo)
            return;
        halo = Templates.Instantiate("Prefabs/guanghuan", Owner);
        halo.LocalPosition = HaloPlace;
    }

    public void hide() => SetSeen(false);

    public void show()
    {
        if (!isMapData())
            SetSeen(true);
    }

    public void showDeadEft()
    {
        var explosion = GameobjectPool.getIntance().Take(Global.m_deadExplosion);
        explosion.SetParent(Owner.Parent);
        explosion.Position = Owner.Position - Vector3.UnitZ;
        explosion.Active = true;
    }

    /// <summary>A red notice that rises from the piece.</summary>
    public void showToastText(string msg, float t)
    {
        var notice = BattleTemplates.FloatingText("msg_txt", msg, ToastColor);
        notice.Position = Owner.Position + new Vector3(0, 0.5f, -5);
        notice.MoveLocalY(notice.LocalY + 1, t);
        notice.Destroy(ToastSeconds);
    }

    /// <summary>Shows that the unit will be healed where it stands.</summary>
    public void showAddHpFlag()
    {
        if (!m_HpPecent)
            return;
        if (!m_addBloodFlag)
        {
            var frame = m_HpPecent.Parent!;
            m_addBloodFlag = GameobjectPool.getIntance().Take(Global.m_addHpFalh);
            m_addBloodFlag.SetParent(frame);
            m_addBloodFlag.LocalPosition = PieceTemplate.RecoveryMarkerPlace;
        }
        m_addBloodFlag.Active = true;
    }

    public void disAddHpFlag()
    {
        if (m_addBloodFlag)
            m_addBloodFlag.Active = false;
    }

    void SetUpLook()
    {
        if (Tile is { } tile && !Owner.IsTweening())
            Owner.Position = PlaceOn(tile);
        if (isMapData())
            return;

        // The two sides start facing each other. The player's forts and ships are never turned.
        bool playerFacesLeft = Global.CurrentLevel.mScaleX == -1;
        if (!hasFacing && !canOccupied())
            Face(InPlayerCamp ? playerFacesLeft && mPiecesData.mMoveDistance > 0 && !isNavy() : !playerFacesLeft);

        if (m_levelFlag)
            m_LevelRender = m_levelFlag.Get<SpriteRenderer>();
        ShowTroopBadge();
        updateHpPecent();
        ShowOwner();
        if (IsPlayers)
            AddOrdersMarker();
        else
        {
            foreach (var warning in (ReadOnlySpan<SceneObject?>)[m_lowOilFlag, m_lowBulletFlag])
            {
                if (warning)
                    warning.Destroy();
            }
        }
    }

    /// <summary>Gives a piece of the player that can act the marker that shows when it still may.</summary>
    internal void AddOrdersMarker()
    {
        if (m_moveflag || !(getMoveDistance() > 0 || canBattleAble()))
            return;
        m_moveflag = Templates.Instantiate("Prefabs/contralable_flag", Owner);
        m_moveflag.Name = "moveflag";
        m_moveflag.LocalPosition = OrdersMarkerPlace;
        m_moveflag.Active = !m_isPlayerAi && !(m_isMoved && m_isAttack);
    }

    void ShowTroopBadge()
    {
        if (!m_troopFlag)
            return;
        if (getTroopData() is { } troop)
            m_troopFlag.Get<SpriteRenderer>().Sprite = Resources.Sprite($"texture/UI/troop/badge_{troop.m_iconIdx}");
        else
            m_troopFlag.Destroy();
    }

    void ShowRank()
    {
        if (!m_LevelRender || m_level <= 0)
            return;
        m_LevelRender.Owner.Active = true;
        m_LevelRender.Sprite = Resources.Sprite($"texture/battle/battle_level_{m_level}");
    }

    void SetSeen(bool seen)
    {
        m_ishide = !seen;
        foreach (var graphic in (ReadOnlySpan<Graphic?>)[m_myRender, m_skeletonAnimation])
        {
            if (graphic)
                graphic.Color = seen ? Color.White : Color.Clear;
        }
        foreach (var part in (ReadOnlySpan<SceneObject?>)[Signs, Base?.Owner, halo])
        {
            if (part)
                part.Active = seen;
        }
        foreach (var part in m_pieceChildData?.m_skeletonAnimation ?? [])
            part.Owner.Active = seen;
    }
}
