/*
 * Builds a scene from its script and answers how light falls in it. The constructor sets up
 * weather, land, plants and effects, then follows the cues in order, which become plants, effects
 * or actors. Add lists an actor and files it under the ground cells that its shadow may touch;
 * Shelter later looks up the cell of a point, and Firelight goes through the lights. One chance,
 * seeded by the script, is handed from step to step, so a draw added, dropped or moved changes
 * what is placed after it.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Kardovan.Game.Ground;
using Kardovan.Tools.Art.Miniatures;

namespace Kardovan.Tools.Art.Dioramas;

/// <summary>Everything that a script puts into a scene.</summary>
sealed class Stage
{
    const float ShadowCell = 12, FigureHeight = 1.95f;

    /// <summary>The miniature ships are stubby so as to fill a tile; here they are drawn lower and narrower.</summary>
    const float ShipSlimness = .72f;

    /// <summary>
    /// Shared by all stages, so a key must name whatever shapes its figure. Threads that race for a
    /// key may each build the figure, but GetOrAdd hands them all the same one.
    /// </summary>
    static readonly ConcurrentDictionary<string, Figure> Figures = [];

    readonly Chance chance;
    readonly Dictionary<(int, int), List<Actor>> shadowCasters = [];

    public Stage(Script script)
    {
        (Script, chance, Weather) = (script, new(script.Seed), Weather.Of(script));
        Terrain = new(script, chance);
        Flora = new(Terrain, chance);
        Effects = new(chance, Terrain.Palette, script.Heading["wind", .5f]);
        Bounce = Terrain.Palette.Meadow * Terrain.Palette.Meadow * (Weather.Ambient + Weather.Sun * Weather.ToSun.Y) * .3f
            + Weather.Ambient * .25f;
        foreach (var cue in script.Cues)
            Follow(cue);
        // Comes after the cues, because Add tells Flora which ground to keep clear and the
        // countryside is to grow around that.
        Flora.PlantCountryside(script.Heading["trees", 1]);
    }

    public Script Script { get; }
    public Weather Weather { get; }
    public Terrain Terrain { get; }
    public Flora Flora { get; }
    public Effects Effects { get; }
    public List<Actor> Actors { get; } = [];
    public List<Actor> Ships { get; } = [];

    /// <summary>The light that the ground throws back up.</summary>
    public Vector3 Bounce { get; }

    /// <summary>
    /// The height in the place counts from the ground, or from the water where the ground lies
    /// below 0.
    /// </summary>
    public Vector3 OnGround(Vector3 place) => place + Vector3.UnitY * MathF.Max(0, Terrain.Height(Terrain.Flat(place)));

    public Vector3 Firelight(Vector3 point, Vector3 normal)
    {
        Vector3 sum = default;
        foreach (var (at, reach) in Effects.Lights)
        {
            var toward = at - point;
            float square = toward.LengthSquared() / (reach * reach);
            // At a square of 40 the strength is 2.4 / 81 - .029, about .0006, so the light ends
            // without a visible edge. A surface turned away still gets the .15 share.
            if (square < 40)
                sum += Effects.Flame * (2.4f / (1 + square * 2) - .029f)
                    * (.15f + MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(toward))));
        }
        return sum;
    }

    /// <summary>How much of the sun and of the sky the actors leave to a point on the ground.</summary>
    public (float Sun, float Sky) Shelter(Vector3 point, float turn)
    {
        float sun = 1, sky = 1;
        if (!shadowCasters.TryGetValue(CellOf(point), out var near))
            return (sun, sky);
        var scatter = Studio.Scatter(turn);
        foreach (var actor in near)
        {
            if (sun > 0 && actor.Blocks(point, Weather.ToSun + scatter * .035f, float.MaxValue))
                sun = 0;
            // The ray has a limited reach, so only something close by darkens the sky, and it does
            // so once, to .22, however many actors stand near.
            if (sky == 1 && actor.Blocks(point, scatter + new Vector3(0, 1.25f, 0), 2.2f))
                sky = .22f;
        }
        return (sun, sky);
    }

    /// <summary>
    /// Floor keeps the cells equal in size: a bare cast rounds towards 0 and would put X from -11
    /// to 11 all in cell 0.
    /// </summary>
    static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / ShadowCell), (int)MathF.Floor(point.Z / ShadowCell));

    static Figure FigureOf(string name, Func<Model> build) => Figures.GetOrAdd(name, _ => new(build()));

    /// <summary>
    /// Heights of more than a few metres count from the ground at the camera, so that a hill does not move what flies.
    /// </summary>
    Vector3 Placed(Vector3 place) => place.Y > 4 ? place + Vector3.UnitY * OnGround(new(0, 0, -10)).Y : OnGround(place);

    void Follow(Cue cue)
    {
        Vector3[] places = [.. cue.Places];
        switch (cue.Subject)
        {
            // Terrain has already read these from the script; without this case they would go to
            // Effects as unknown subjects.
            case "river" or "road" or "coast" or "peaks":
                break;
            case "woods":
                Flora.PlantWood(places[0], places[1], cue["count", 200]);
                break;
            case "trees":
                Array.ForEach(places, place => Flora.PlantTree(place, cue["size", 1]));
                break;
            case "houses":
                BuildTown(cue, places[0], places[1]);
                break;
            case "bridge":
                // Needs two places. The yaw is 0 for a span along X and 90 for one straight ahead.
                // Heights are used as written, so a bridge without them is set at water level.
                var span = places[1] - places[0];
                Add(new(new(Props.Bridge(span.Length(), cue.Has("steel"))), (places[0] + places[1]) / 2,
                    float.RadiansToDegrees(MathF.Atan2(-span.Z, span.X))));
                break;
            case "men":
                Array.ForEach(places, place => AddSoldier(cue, OnGround(place)));
                break;
            case var name when Props.ByName.TryGetValue(name, out var build):
                // The default yaw is drawn even when the cue gives one, so adding a yaw leaves the
                // later draws as they were.
                foreach (var place in places)
                    Add(new(FigureOf(name, build), Placed(place), cue["yaw", chance.Around(50)], cue["size", 1],
                        place.Y > 0 ? chance.Around(12) : 0));
                break;
            case var key when Catalogue.All.FirstOrDefault(miniature => miniature.Key == key) is { } miniature:
                for (int i = 0; i < places.Length; i++)
                    AddPiece(cue, miniature, places[i], i == 0);
                break;
            default:
                Effects.Follow(cue, [.. places.Select(Placed)]);
                break;
        }
    }

    void Add(Actor actor)
    {
        Actors.Add(actor);
        // The floor lies 1 metre under the ground, so an actor placed more than 5 metres above the
        // ground casts no shadow on it and clears no trees.
        float floor = OnGround(actor.ToWorld.Translation with { Y = 0 }).Y - 1;
        if (actor.ToWorld.Translation.Y > floor + 6)
            return;
        Flora.KeepClear(actor.ToWorld.Translation, actor.Length * .6f);
        // Slides each corner along the sun's ray down to the floor, so that the box holds the
        // actor and its shadow. With the sun at 8 degrees, a corner 3 metres above the floor
        // throws its shadow 21 metres. ToSun.Y must be above 0.
        var reach = Bounds.Of(
            actor.Corners.SelectMany(corner => new[] { corner, corner - Weather.ToSun * (corner.Y - floor) / Weather.ToSun.Y }));
        var (from, to) = (CellOf(reach.Min - new Vector3(2)), CellOf(reach.Max + new Vector3(2)));
        for (int x = from.Item1; x <= to.Item1; x++)
        {
            for (int z = from.Item2; z <= to.Item2; z++)
                (shadowCasters.TryGetValue((x, z), out var list) ? list : shadowCasters[(x, z)] = []).Add(actor);
        }
    }

    void AddPiece(Cue cue, Miniature miniature, Vector3 place, bool leads)
    {
        var figure = FigureOf(miniature.Key, miniature.Build);
        var size = figure.Bounds.Size;
        // The switch binds before the product, so the cue's size multiplies whichever scale is
        // chosen. Air pieces are fitted by their longer side and sea pieces by their length along
        // X: a Width of 100 gives a ship of 68 metres.
        float scale = cue["size", 1] * miniature.Footing switch
        {
            Footing.Air => miniature.Width * .15f / MathF.Max(size.X, size.Z),
            Footing.Sea => miniature.Width * .68f / size.X,
            Footing.Plot => 1.6f,
            _ => 1,
        };
        bool flies = place.Y > 0, floats = miniature.Footing == Footing.Sea;
        // A ship keeps its written height, as the water lies at 0; other pieces sink 6 centimetres
        // below their place.
        var at = floats ? place : Placed(place) - Vector3.UnitY * .06f;
        float yaw = cue["yaw", -30] + (leads ? 0 : chance.Around(flies ? 2 : 6));
        var actor = new Actor(figure, at, yaw, scale, cue["pitch", 0], cue["roll", flies ? 18 : 0], floats ? ShipSlimness : 1)
        {
            Burnt = cue.Has("wreck"),
            Coat = cue.Has("painted") ? Weather.Linear(Terrain.Palette.Frozen ? 0xc0c4c4 : 0xac9060) : null,
        };
        Add(actor);

        var middle = actor.World(figure.Bounds.Centre with { Y = figure.Bounds.Max.Y * (floats ? .25f : .5f) });
        if (floats)
        {
            Ships.Add(actor);
            Effects.BowWave(actor);
        }
        else if (!flies && miniature.Footing == Footing.Land)
        {
            var across = Vector3.Cross(actor.Forward, Vector3.UnitY) * size.Z * scale * .38f;
            // Tracks run from 2 metres ahead of the piece to 22 behind it. Those 60 metres or more
            // ahead of the camera are left out; each scar adds to the work of Wear, which goes
            // through the whole list for every point.
            foreach (var track in new[] { at + across, at - across }.Where(track => track.Z > -60))
                Terrain.Scars.Add(([Terrain.Flat(track + actor.Forward * 2), Terrain.Flat(track - actor.Forward * 22)], .42f));
        }
        if (cue.Has("wreck") || cue.Has("burning"))
            Effects.Burn(middle, floats ? actor.Length * .085f : 1.25f * scale, flies ? -actor.Forward : null);
        if (cue.Has("dust"))
            Effects.Dust(at - actor.Forward * actor.Length * .3f, -actor.Forward);
        var anchors = figure.Model.Anchors;
        foreach (var funnel in anchors.Where(anchor => floats && anchor.Name.StartsWith("smoke")))
            Effects.Trail(actor.World(funnel.At), -actor.Forward + Vector3.UnitY * .3f, actor.Length * .022f, .06f);
        // Only the first piece of a cue fires, from one muzzle or, on a ship, from up to two.
        // TransformNormal carries the actor's scale along, hence the Normalize.
        foreach (var muzzle in anchors.Where(anchor => cue.Has("fire") && leads && anchor.Name.StartsWith("muzzle"))
            .Take(floats ? 2 : 1))
            Effects.Shot(actor.World(muzzle.At), Vector3.Normalize(Vector3.TransformNormal(muzzle.Aim, actor.ToWorld)),
                floats ? actor.Length * .03f : flies ? .2f : .42f);
    }

    void AddSoldier(Cue cue, Vector3 at)
    {
        string dress = cue.Word(1);
        var stance = cue.Has("hold")
            ? chance.Of([Stance.Kneel, Stance.Stand])
            : chance.Of([Stance.Stride, Stance.Stride, Stance.Stride, Stance.Kneel]);
        var arms = chance.Of([Arms.Rifle, Arms.Rifle, Arms.Submachine]);
        // Replaces what was drawn above, so staff wins over hold.
        if (cue.Has("staff"))
            (stance, arms) = (Stance.Stand, chance.Of([Arms.Glasses, Arms.Reach]));
        var figure =
            FigureOf($"{dress} {stance} {arms}", () => new Model().Soldier(default, Props.Uniforms[dress], stance, arms));
        // Men are scaled by the height of a standing figure and not by their own, or a kneeling
        // man would be stretched to 1.95 metres.
        var upright = FigureOf("yardstick", () => new Model().Soldier(default, Uniform.German, Stance.Stand, Arms.Rifle));
        Add(new(figure, at, cue["yaw", 30] + chance.Around(14), FigureHeight / upright.Bounds.Max.Y));
    }

    /// <summary>
    /// Tries random lots in the rectangle between two corners until the count is reached or 900
    /// attempts are spent, so a cramped or wet area may get fewer houses than asked for.
    /// </summary>
    void BuildTown(Cue cue, Vector3 corner, Vector3 opposite)
    {
        var style = Enum.GetValues<Architecture>().FirstOrDefault(style => cue.Has(style.ToString().ToLowerInvariant()));
        bool snowy = Terrain.Palette.Frozen;
        float grid = chance.Around(30), gap = style == Architecture.City ? 15 : 10;
        List<Vector3> lots = [];
        for (int attempt = 0; attempt < 900 && lots.Count < cue["count", 12]; attempt++)
        {
            var lot = OnGround(corner + (opposite - corner) * new Vector3(chance.Next(), 0, chance.Next()));
            // Refuses lots in the water or less than 1 metre above it, and lots too near a road or
            // another house: 11.25 and 15 metres in a city, 7.5 and 10 elsewhere.
            if (lot.Y < 1 || Terrain.FromRoad(Terrain.Flat(lot)) < gap * .75f
                || lots.Exists(other => Vector3.Distance(other, lot) < gap))
                continue;
            lots.Add(lot);
            int variant = chance.Below(8);
            bool ruined = chance.Next() < cue["ruins", 0];
            // The key holds all four values that the lambda uses; one left out would let a cached
            // house stand in for a different one.
            var house = FigureOf($"{style} {variant} {snowy} {ruined}", () => Houses.Build(style, variant, snowy, ruined));
            Add(new(house, lot, grid + 90 * chance.Below(2) + chance.Around(7), chance.Between(.9f, 1.1f)));
        }
    }
}
