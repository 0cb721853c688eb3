/// <summary>The further turrets and muzzles of a large unit, which fire together with its main gun.</summary>
public sealed class PiecesChildData : Component
{
    const float PartLift = -0.01f, EffectSpeed = 2;

    public SceneObject[] m_fireTransform = [];
    public Skeleton[] m_skeletonAnimation = [];

    /// <summary>The attack animation of each part.</summary>
    public string[] m_atkAnimaName = [];

    readonly List<SceneObject> m_atkeftList = [];
    string m_atkEft = "";

    public void showAtkEft(string eft, float animaScale)
    {
        m_atkEft = eft;
        foreach (var muzzle in m_fireTransform)
        {
            var effect = GameobjectPool.getIntance().Take(eft);
            effect.Position = muzzle.Position with { Z = BoardLogic.EffectZ };
            (effect.Scale, effect.Rotation) = (Owner.Scale, 0);
            var flash = effect.Get<Skeleton>();
            flash.TimeScale = EffectSpeed * animaScale;
            flash.RemoveAllCompletionHandlers();
            flash.Play().Completed += atkEftComplete;
            effect.Active = true;
            m_atkeftList.Add(effect);
        }
        foreach (var (part, animation) in m_skeletonAnimation.Zip(m_atkAnimaName))
            part.Play(animation);
    }

    /// <summary>The first effect to end ends them all.</summary>
    public void atkEftComplete(string entry)
    {
        foreach (var effect in m_atkeftList)
            GameobjectPool.getIntance().recleObject(m_atkEft, effect);
        m_atkeftList.Clear();
    }

    /// <summary>When the first part has fired, they all go back to idling.</summary>
    public void atkComplete(string entry)
    {
        if (entry != m_atkAnimaName[0])
            return;
        foreach (var part in m_skeletonAnimation)
            part.Play(loop: true);
    }

    protected override void Start()
    {
        m_skeletonAnimation[0].Completed += atkComplete;
        foreach (var part in m_skeletonAnimation)
            part.Owner.LocalZ = PartLift;
    }
}
