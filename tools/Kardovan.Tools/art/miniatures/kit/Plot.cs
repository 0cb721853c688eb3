using System.Numerics;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>The ground of one tile as buildings see it: 22 units across the picture and about 40 into it.</summary>
static class Plot
{
    const double CameraYaw = 30;

    public static readonly Vector2 Reach = new(11, 16);

    /// <summary>Builds at a place given as on the screen: to the right of the tile's centre, and behind it.</summary>
    public static Model Lot(this Model m, double right, double behind, Action build, double yaw = 0, double scale = 1) =>
        m.At(default, () => m.At((right, 0, -behind), build, yaw - CameraYaw, scale: scale), CameraYaw);
}
