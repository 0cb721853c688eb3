using static qvl.Common.attribute_type;

// How hard a piece hits and how much of a hit it absorbs.
public partial class PiecesLogic
{
    /// <summary>A strike that lands always costs this many hit points.</summary>
    const float MinimumHit = 5;

    const float CounterStrikeShare = 0.8f;
    const float CriticalFactor = 1.2f;

    /// <summary>However badly hurt, a unit strikes with this share of its strength.</summary>
    const float WeakestStrength = 0.8f;

    /// <summary>From this many enemies around it, a target takes more damage for each.</summary>
    const int FlankingEnemies = 3;
    const float FlankingBonus = 0.05f;

    /// <summary>Below this share of its hit points a unit of the player brings up the tip on repairs.</summary>
    const float RepairTipShare = 0.6f;
    const int RepairTipPage = 2;

    /// <summary>The building or terrain the piece stands on; none on open ground.</summary>
    PiecesLogic? Ground => Tile?.Beneath;

    float LevelFactor => 1 + m_levelMole[Math.Clamp(m_level, 0, m_levelMole.Length - 1)];

    float MoraleBonus => m_shiqi / 10f;

    public float getCurHp() => m_curHp;

    public float getMaxHp() => m_allHp;

    /// <summary>Attack with the technology and troop bonuses.</summary>
    public float getBaseAtk() =>
        WithTech(attribute_type_atk, mPiecesData.mDamage) * PercentFactor(getTroopData()?.getAtkBufferValue() ?? 0);

    /// <summary>Defence with the technology and troop bonuses.</summary>
    public float getBaseDef() =>
        WithTech(attribute_type_def, mPiecesData.mDefense) * PercentFactor(getTroopData()?.getDefBufferValue() ?? 0);

    /// <summary>The general's share of the attack, as the unit panel shows it.</summary>
    public float getGeneralDamage() => getBaseAtk() * LeaderFactor;

    /// <summary>The general's share of the defence, as the unit panel shows it.</summary>
    public float getGeneralDef() => getBaseDef() * LeaderFactor;

    /// <summary>The damage of one strike before the target's defence. Rolls for a critical hit.</summary>
    public float getDamage(PiecesLogic? target)
    {
        float attack = getBaseAtk();
        if (attack <= 0)
            return 0;

        var (factor, flat) = Leadership(attribute_type_atk);
        if (target != null && getSuppressData(target.getPieceType()) is > 0 and var suppression)
            factor *= suppression;

        float strength = MathF.Truncate(MathF.Truncate(attack * factor) + (flat + MoraleBonus));
        float damage = MathF.Max(m_curHp / m_allHp, WeakestStrength) * strength * LevelFactor;
        if (target != null && Board.getEnemySurroundNum(target) is >= FlankingEnemies and var enemies)
            damage *= (enemies - FlankingEnemies) * FlankingBonus + FlankingBonus + 1;

        damage *= GroundFactor(0, attribute_type_cityAttack);
        damage += TechLogic.checkTempTech(this, target, damage, TechLogic.AttackFamily);
        if (RollsFor(attribute_type_critical))
            damage = WithTech(attribute_type_criticalHurt, damage * CriticalFactor);
        return MathF.Max(damage, MinimumHit);
    }

    /// <summary>The piece's defence against the attacker <paramref name="target"/>.</summary>
    public float getDefense(PiecesLogic? target)
    {
        var (factor, flat) = Leadership(attribute_type_def);
        float defence = MathF.Truncate(getBaseDef() * factor);
        defence += TechLogic.checkTempTech(this, target, defence, TechLogic.DefenceFamily);
        defence = MathF.Truncate(defence + (flat + MoraleBonus)) * LevelFactor;
        return MathF.Max(defence * GroundFactor(1, attribute_type_cityDefence), 0);
    }

    /// <summary>The damage with which the piece answers an attack it has just taken.</summary>
    public float getFightBackDamage(BoardTile atackerTile, BoardTile myTile, BoardLogic bdl) =>
        m_createRound > 0 || m_curHp <= 0 ? 0 : CounterStrikeShare * getDamage(atackerTile.Top);

    /// <summary>The factor on the piece's damage against a type of piece.</summary>
    public float getSuppressData(pieces_type mtype)
    {
        float[] table = AIDatas.s_Instance!.m_piecesSupressData;
        int index = AIDatas.SuppressionIndex(getPieceType(), mtype);
        if (index >= 0 && index < table.Length)
            return table[index];

        Log.Info("p:" + Owner.Name);
        return 0;
    }

    /// <summary>Whether the piece is especially good against that type.</summary>
    public bool isSuppress(pieces_type mtype) => getSuppressData(mtype) > 1;

    /// <summary>Takes a strike from the attacker <paramref name="target"/>. A destroyed piece is left to the caller.</summary>
    public void excuteDamage(float damage, PiecesLogic? target)
    {
        if (damage <= 0)
            return;

        float hit = MathF.Max(damage - getDefense(target), MinimumHit);
        m_curHp = MathF.Max(m_curHp - hit, 0);
        showDamage((int)hit);
        updateHpPecent();
        if (m_curHp <= 0)
        {
            LeaveUnitCounts();
            if (!Global.m_skipAIEft)
                Explode();
        }

        if (getTroopData() is { } troop)
            troop.m_hp_pecent = m_curHp / m_allHp;
        if (TakesPlayerOrders && m_curHp / m_allHp < RepairTipShare)
            ShowTipOnce(ref Global.m_isTeachFix, "TeachFix", RepairTipPage);
    }

    /// <summary>Draws from 1 to 99 against the percent chance that the piece's technologies give it, if they give any.</summary>
    internal bool RollsFor(attribute_type chance) =>
        (int)TechLogic.checkBaseTech(this, chance, 0) is > 0 and var percent && percent >= Dice.Range(1, 100);

    float WithTech(attribute_type attribute, float value) => value + TechLogic.checkBaseTech(this, attribute, value);

    /// <summary>The ground's attack (0) or defence (1) bonus, raised by the technologies of the ground's own side.</summary>
    float GroundFactor(int bonus, attribute_type attribute)
    {
        var ground = Ground;
        return ground == null ? 1 : PercentFactor(ground.WithTech(attribute, ground.mPiecesData.m_terrain[bonus]));
    }

    static float PercentFactor(float percent) => percent / 100 + 1;
}
