namespace qvl.Common;

/// <summary>The piece types that make up the lower layer of a tile.</summary>
public static class GroundTypes
{
    /// <summary>What can be captured: a city or a mine.</summary>
    public static bool IsBuilding(this pieces_type type) => type.IsCity() || type.IsMine();

    /// <summary>What a unit can stand on.</summary>
    public static bool IsGround(this pieces_type type) => type.IsTerrain() || type.IsBuilding();
}
