/*
 * Turns a built model into pictures of its parts and a skeleton that puts them back where the
 * camera saw them. The constructor fixes one camera and origin, which the pictures and joints
 * share; measuring with another camera would pull the parts off their bones. Save adds the ground,
 * the parts and then the anchors. Joint places a bone, Dress crops and saves its pictures, and
 * PieceAnimator gives it motion. At sea the recoiling parts become skeletons of their own.
 */
using System.Numerics;
using SkiaSharp;

namespace Kardovan.Tools.Art.Miniatures;

/// <summary>Photographs a miniature part by part from the board's camera and hangs the pictures on a skeleton.</summary>
sealed class PieceRig
{
    /// <summary>Heights above the skeleton's origin, in reference pixels: where a unit stands, and the tile's centre.</summary>
    const float UnitFoot = 22, TileCentre = 32;

    /// <summary>Buildings share one scale, so that their plots match the tile.</summary>
    const float PlotScale = 4;

    const int Canvas = 150 * Sprites.Density, WakeFrames = 3;

    /// <summary>A unit stands a little forward on a plot, so that the buildings show above it.</summary>
    static readonly Vector2 Forecourt = new(2, -6);

    readonly Miniature miniature;
    readonly Model model;
    readonly Camera camera;
    readonly Studio studio;
    readonly Vector2 origin;

    public PieceRig(Miniature miniature, Model model)
    {
        (this.miniature, this.model) = (miniature, model);
        bool plot = miniature.Footing == Footing.Plot;
        var trial = new Camera(Canvas, Canvas, 1);
        var cover = trial.Cover(model.Solids);
        // The trial camera has scale 1, so its cover tells the size per unit of scale: a cover 3
        // wide and a Width of 60 give 20 times Density, which draws the piece 60 reference pixels
        // wide.
        float scale = Sprites.Density * (plot ? PlotScale : miniature.Width / cover.Size.X);
        camera = trial with { Scale = scale, Target = Vector3.UnitY * 40 / scale };
        studio = new(model, camera, new() { ShadowLength = .45f });
        // A long gun may overhang the tile a little rather than push the hull off its base.
        float overhang = plot ? 0 : (cover.Centre.X - Canvas / 2f) * scale * .6f;
        // Screen y grows downward, so adding the height puts the skeleton's origin below the
        // model's.
        origin = camera.Project(default) + new Vector2(overhang, (plot ? TileCentre : UnitFoot) * Sprites.Density);
    }

    public void Save()
    {
        var body = new PieceAnimator();
        AddGround(body);
        Part[] turrets = [.. model.Parts.Where(part => miniature.Footing == Footing.Sea && part.Motion == Motion.Recoil)];
        foreach (var part in model.Parts.Except(turrets))
            AddPart(body, part);
        // A split-off turret has no bone in this skeleton, so its anchors hang on the hull,
        // Parts[0].
        foreach (var anchor in model.Anchors)
            AddAnchor(body, anchor, turrets.Contains(anchor.Part) ? model.Parts[0] : anchor.Part, turrets.Length == 0);
        if (miniature.Footing == Footing.Plot)
            body.Skeleton.Add(new("pos_flag", X: Forecourt.X, Y: Forecourt.Y));

        string path = $"skeletons/pieces/{miniature.Key}";
        if (miniature.Effect != "")
            body.Skeleton.Notes["effect"] = miniature.Effect;
        if (turrets.Length > 0)
        {
            body.Skeleton.Notes["parts"] =
                string.Join(',', turrets.Select(turret => SaveTurret(turret, $"{path}_{turret.Name}")));
            body.Skeleton.Notes["muzzles"] =
                string.Join(',', model.Anchors.Select(anchor => anchor.Name).Where(name => name.StartsWith("muzzle_")));
        }
        body.Skeleton.Save(path);
    }

    /// <summary>A warship's turret is a skeleton of its own, on an unseen copy of the hull's bone.</summary>
    string SaveTurret(Part turret, string path)
    {
        var hull = model.Parts[0];
        var animator = new PieceAnimator();
        // Only Recoil reads the heading, so 0 serves a hull with another motion. Float keeps this
        // copy in time with the real hull because its curves use no Phase, which differs between
        // skeletons.
        animator.Add(Joint(hull.Name, hull.Pivot, null), hull.Motion, 0);
        AddPart(animator, turret);
        animator.Skeleton.Save(path);
        return path;
    }

    void AddGround(PieceAnimator animator)
    {
        SKBitmap[] frames = miniature.Footing switch
        {
            Footing.Sea => [.. Enumerable.Range(0, WakeFrames).Select(seed => studio.Foam(seed))],
            Footing.Air => [studio.FlyingShadow()],
            _ when miniature.Yard is { } yard => [Studio.Stack(studio.Yard(yard, Plot.Reach), studio.Shadow())],
            _ => [studio.Shadow()],
        };
        if (frames.Length == 1)
            animator.Skeleton.Add(Dress(Joint("ground", default, null), default, frames));
        else
            animator.AddWake([.. frames.Select((frame, i) => Dress(Joint($"wake_{i}", default, null), default, frame))]);
    }

    void AddPart(PieceAnimator animator, Part part)
    {
        // One picture for each distinct frame among the part's solids; a part without solids gives
        // none and stays a bare bone.
        SKBitmap[] frames = [.. model.Solids.Where(solid => solid.Part == part).Select(solid => solid.Frame).Distinct()
            .Select(frame => studio.Layer(part, frame))];
        var bone = Joint(part.Name, part.Pivot, part.Parent);
        animator.Add(frames.Length > 0 ? Dress(bone, part.Pivot, frames) : bone, part.Motion, Heading(part.Pivot, part.Aim));
    }

    void AddAnchor(PieceAnimator animator, Anchor anchor, Part on, bool ownFlashes)
    {
        var bone = Joint(anchor.Name, anchor.At, on);
        if (anchor.Name.StartsWith("smoke"))
        {
            animator.AddSmoke(bone, miniature.Footing == Footing.Land ? .45 : 1);
            return;
        }
        animator.Skeleton.Add(bone with { Rotation = Math.Round(Heading(anchor.At, anchor.Aim)) });
        if (ownFlashes && anchor.Name.StartsWith("muzzle_"))
            animator.AddFlashes(anchor.Name);
    }

    BoneDraft Joint(string name, Vector3 at, Part? parent)
    {
        // A child is measured from its parent's pivot, a root from origin. If Density were 2, a
        // joint 20 pixels right of and 10 below its parent would get X 10 and Y -5, as bones count
        // y upward.
        var offset = (camera.Project(at) - (parent is null ? origin : camera.Project(parent.Pivot))) / Sprites.Density;
        return new(name, null, parent?.Name, offset.X, -offset.Y);
    }

    BoneDraft Dress(BoneDraft bone, Vector3 pivot, params SKBitmap[] frames)
    {
        // One area serves all the frames, so that they share a size and a pivot and do not jump as
        // they change.
        var area = Sprites.Used(frames);
        var at = camera.Project(pivot);
        string path = $"texture/pieces/{miniature.Key}/{bone.Name}";
        string[] paths = [.. frames.Select((frame, i) =>
            Sprites.Save(frame, frames.Length > 1 ? $"{path}_frame_{i}" : path, area))];
        // Dress disposes of the bitmaps it is given, so callers must not use them afterwards.
        Array.ForEach(frames, frame => frame.Dispose());
        // The pivot is a share of the crop, from its left and bottom edges, and may lie outside 0
        // to 1. In a crop 20 wide that starts at 40, x 45 gives .25.
        bone = bone with { PivotX = (at.X - area.Left) / area.Width, PivotY = (area.Bottom - at.Y) / area.Height };
        return paths.Length > 1 ? bone with { Frames = paths } : bone with { Picture = path };
    }

    /// <summary>The angle on the screen, in degrees, of a direction in the model.</summary>
    double Heading(Vector3 from, Vector3 aim)
    {
        // Projecting two points takes in the camera's tilt; a step of (10, -10) pixels is 45
        // degrees.
        var step = camera.Project(from + aim) - camera.Project(from);
        return double.RadiansToDegrees(Math.Atan2(-step.Y, step.X));
    }
}
