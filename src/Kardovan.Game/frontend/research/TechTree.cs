/// <summary>
/// One page of research: a technology without a base and all that follow it in the table, laid out from left to right.
/// </summary>
sealed class TechTree(List<TechData> techs)
{
    const string Pictures = "texture/UI/Institute/skill_bg_";
    const string Across = Pictures + "37", AcrossLit = Pictures + "38", Down = Pictures + "39", DownLit = Pictures + "41";
    const float LineWidth = 8;

    static readonly Vector2 CellSize = new(154, 98), Step = new(187, 130);

    public static IEnumerable<TechTree> Pages()
    {
        int page = 0;
        return GameData.mTechDatas.Values.OrderBy(tech => tech.m_id)
            .GroupBy(tech => tech.m_baseId < 0 ? ++page : page).Select(group => new TechTree([.. group])).ToList();
    }

    /// <summary>The lit picture for a dark piece of line.</summary>
    public static string? Lit(string? picture) => picture switch { Across => AcrossLit, Down => DownLit, _ => picture };

    /// <summary>The page: one child for each technology, whose "line" leads to those that build on it.</summary>
    public SceneObject Draw(Func<TechData, SceneObject> makeCell)
    {
        var places = new Dictionary<int, Vector2>();
        int lanes = 0;
        Place(techs[0], column: 0);

        var page = Ui.Group("tree").Sized(places.Values.Max(place => place.X) + CellSize.X, 0).Pin(Align.Left);
        foreach (var tech in techs)
        {
            var place = places[tech.m_id];
            var line = Ui.Group("line", Following(tech).SelectMany(next => Connect(places[next.m_id] - place)));
            page.With(makeCell(tech)
                .With(line).Sized(CellSize.X, CellSize.Y).Pin(Align.Left, place.X, place.Y + (lanes - 1) * Step.Y / 2));
            line.SiblingIndex = 0;
        }
        return page;

        // Each end of a branch has a lane of its own, and a technology stands midway between those that follow it.
        float Place(TechData tech, int column)
        {
            float[] heights = [.. Following(tech).Select(next => Place(next, column + 1))];
            float height = heights.Length > 0 ? heights.Average() : -Step.Y * lanes++;
            places[tech.m_id] = new Vector2(column * Step.X, height);
            return height;
        }
    }

    IEnumerable<TechData> Following(TechData tech) => techs.Where(next => next.m_baseId == tech.m_id);

    static IEnumerable<Image> Connect(Vector2 to)
    {
        float bend = to.X / 2;
        if (to.Y != 0)
            yield return Segment(Down).Sized(LineWidth, MathF.Abs(to.Y) + LineWidth / 2).At(bend, to.Y / 2);
        yield return Segment(Across).Sized(bend, LineWidth).At(bend / 2, 0);
        yield return Segment(Across).Sized(bend, LineWidth).At(bend * 1.5f, to.Y);

        static Image Segment(string picture) => Ui.Image("segment", picture).Also(image => image.Fit = ImageFit.Stretch);
    }
}
