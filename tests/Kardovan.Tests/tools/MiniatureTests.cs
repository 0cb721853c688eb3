/*
 * Checks the miniature art in three stages: rays against solids, layers against the whole picture,
 * and the skeleton files against what a battle looks up. The first two build models in memory,
 * while the last reads content files for the entries in Catalogue.All. Load is the way in for each
 * skeleton and also makes sure that its pictures exist.
 */
using Kardovan.Tools;
using Kardovan.Tools.Art.Miniatures;
using ArtCamera = Kardovan.Tools.Art.Miniatures.Camera;

namespace Kardovan.Tests;

public class MiniatureTests
{
    [Theory]
    [InlineData("box", 0, 8f)]
    [InlineData("box", 1.1f, null)]
    [InlineData("egg", 0, 7f)]
    [InlineData("cut egg", 0, 9.5f)]
    [InlineData("plates", .5f, 8.75f)]
    [InlineData("turned tube", 0, 6f)]
    [InlineData("turned tube", .7f, null)]
    public void A_ray_meets_a_solid_at_its_surface(string shape, float height, float? distance)
    {
        var m = new Model();
        // The ray starts at z = 10 and runs down, so the distance is 10 minus the top of the
        // shape. The cut egg ends at 1.5 - 1 = 0.5, giving 9.5, and the tube of length 2 at scale
        // 2 reaches 4, giving 6.
        _ = shape switch
        {
            "box" => m.Box(-1, 1, -1, 1, 2),
            "egg" => m.Egg(default, (.2, 1, 3)),
            "cut egg" => m.At((0, 0, -1), () => m.Egg(default, (.2, 1, 3)).Cut((0, 0, 1.5), (0, 0, 1))),
            "plates" => m.Plates((-1, 0, 2), (1, 0, 2), (-1, 1, .5), (1, 1, .5)),
            _ => m.At(default, () => m.Tube(default, (2, 0, 0), .3), yaw: -90, scale: 2),
        };

        // The tilt shifts the ray by about 0.0001 over ten units, well inside the tolerance of
        // 0.01. A miss returns the limit of 100.
        var (solid, reached) = new SolidTree(m.Solids, .01f).Nearest(new(0, height, 10), new(1e-5f, 1e-5f, -1), 100);

        Assert.Equal(distance is null, solid is null);
        Assert.Equal(distance ?? 100, reached, .01f);
    }

    [Fact]
    public void Layers_drawn_in_order_make_up_the_whole_model()
    {
        // The barrel is drawn after the shield and the wheel that stand in front of it.
        var model = Artillery.Howitzer(Livery.PanzerGrey);
        var studio = new Studio(model, new ArtCamera(96, 72, 1).Framing(model, 2), new() { Samples = 1, Outline = 0 });

        using var whole = studio.Whole();
        using var stacked = Studio.Stack(studio.Layer(model.Parts[0]), [.. model.Parts.Skip(1)
            .Select(part => studio.Layer(part))]);

        // Without this, two empty pictures would be equal and pass.
        Assert.Contains(whole.Pixels, pixel => pixel.Alpha == 255);
        Assert.Equal(whole.Pixels, stacked.Pixels);
    }

    [Fact]
    public void Every_skeleton_of_a_piece_has_what_the_battle_asks_of_it()
    {
        Assert.All(Catalogue.All.Where(miniature => miniature.Footing != Footing.Scenery), miniature =>
        {
            var body = Load($"skeletons/pieces/{miniature.Key}");
            Assert.All(Listed(body, "parts").Select(Load)
                .Append(body), part => Assert.Equal(["idle", "attack"], part.Animations));
            Assert.All(Listed(body, "muzzles"), muzzle => Assert.Contains(muzzle, body.BoneNames));
            Assert.All(Listed(body, "effect"), effect => Assert.Single(Load($"skeletons/effects/{effect}").Animations));
            Assert.Equal(miniature.Effect != "", body.BonePosition("muzzle") is not null);
            Assert.Equal(miniature.Footing == Footing.Plot, body.BonePosition("pos_flag") is not null);
        });

        // A note that is absent gives an empty list, so the checks over it pass.
        static string[] Listed(SkeletonData skeleton, string note) => skeleton.Notes.GetValueOrDefault(note)?.Split(',') ?? [];
    }

    static SkeletonData Load(string path)
    {
        var skeleton = SkeletonData.FromFile(path, Repository.Content(path + ".json"));
        Assert.All(skeleton.Pictures, picture => Assert.True(File.Exists(Repository.Content(picture + ".webp")), picture));
        return skeleton;
    }
}
