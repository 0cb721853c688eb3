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
            part.Play(animation).Queue(part.DefaultAnimation, loop: true);
    }

    /// <summary>The first effect to end ends them all.</summary>
    public void atkEftComplete(string entry)
    {
        foreach (var effect in m_atkeftList)
            GameobjectPool.getIntance().recleObject(m_atkEft, effect);
        m_atkeftList.Clear();
    }

    protected override void Start()
    {
        foreach (var part in m_skeletonAnimation)
            part.Owner.LocalZ = PartLift;
    }
}
