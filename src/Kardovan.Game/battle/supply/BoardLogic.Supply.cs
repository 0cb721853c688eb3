// Buying oil and ammunition from the player's stock. Buji is supply.
public partial class BoardLogic
{
    /// <summary>Money for one round of ammunition.</summary>
    const int RoundPrice = 20;

    ref int Money => ref m_trunData.m_playerData.m_materials[(int)materials.money];

    ref int Oil => ref m_trunData.m_playerData.m_materials[(int)materials.oil];

    ref int Steel => ref m_trunData.m_playerData.m_materials[(int)materials.steel];

    /// <summary>The neighbours whose unit the supplier on a tile could refill.</summary>
    public List<BoardTileLogic> getBuJiTiles(SceneObject objtile)
    {
        var tile = TileOf(objtile);
        var supplier = tile.Top;
        return Offer(tile.Ring.Where(next => next.Top is { } unit && supplier != null
            && unit.countryIdx == supplier.countryIdx && (unit.getMoveDistance() > 0 || unit.canBattleAble())
            && !unit.isPlane() && unit.needBuji()));
    }

    public void visiableBujiTiles(bool visiable) =>
        MarkOffer(visiable, getBuJiTiles, tile => tile.showBujiflag(), tile => tile.disBujiflag());

    /// <summary>A tap on a tile offered for supply. Ammunition and oil are each bought in full or not at all.</summary>
    void Supply(BoardTileLogic tile)
    {
        tile.disBujiflag();
        m_zhuangzaiTmpList.Remove(tile);
        var unit = tile.mTile.Top!;
        if (!unit.needBuji())
        {
            Tell("Unit's resource is full", "Die aktuelle Einheit muss nicht nachgefüllt werden");
            return;
        }

        int rounds = 0, oil = 0;
        if (Money > unit.getBulletBujiNum() * RoundPrice)
            rounds = unit.addBullet(unit.getBulletBujiNum());
        else
            Tell("Lack of fund", "Es gibt nicht genug Goldmünzen zum Nachfüllen");
        if (Oil >= unit.getOilBujiNum())
            oil = unit.addOil(unit.getOilBujiNum());
        else
            Tell("Lack of oil", "Es gibt nicht genug Öl zum Nachfüllen");

        Money -= rounds * RoundPrice;
        Oil -= oil;
        if (rounds > 0 || oil > 0)
            Tell("suppy success", "Erfolgreiches Nachfüllen");
        View.updateMaterials();
        m_cancelTile = null;
    }

    /// <summary>A city's resupply at the start of the turn: as much as the stock pays for.</summary>
    void Resupply(PiecesLogic unit)
    {
        Money -= unit.addBullet(Math.Min(unit.getBulletBujiNum(), Money / RoundPrice)) * RoundPrice;
        Oil -= unit.addOil(Math.Min(unit.getOilBujiNum(), Oil));
    }
}
