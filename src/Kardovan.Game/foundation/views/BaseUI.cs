namespace qvl.UI;

/// <summary>The base of views and dialogs: each one that starts lies above those that started before it.</summary>
public class BaseUI : Component
{
    public const string ToastBackground = "texture/img_toastbg";
    public const int ToastSize = 20;

    /// <summary>What the view was opened with.</summary>
    public uiParam? m_paramSession;

    public uiParam? ParamSession
    {
        get => m_paramSession;
        set => m_paramSession = value;
    }

    /// <summary>Called as the view starts.</summary>
    public virtual void initView(uiParam? param) { }

    /// <summary>The usual toast.</summary>
    public void ShowToast(string text) => ShowToast(Owner, text, Color.White, ToastBackground, ToastSize);

    /// <summary>A message that rises and fades; none for an empty text.</summary>
    public void ShowToast(SceneObject mCanvas, string? str, Color c, string bgPath, int fontsize)
    {
        if (!string.IsNullOrEmpty(str))
            Toasts.Rise(Toasts.Make(mCanvas, str, c, bgPath, fontsize, exitToast));
    }

    /// <summary>The same without a background.</summary>
    public void ShowToast(SceneObject mCanvas, string str, Color c, int fontsize) =>
        Toasts.Rise(Toasts.Make(mCanvas, str, c, null, fontsize, exitToast));

    /// <summary>A message that slides in from the top edge and fades.</summary>
    public void ShowTopMsg(SceneObject mCanvas, string str, Color c, string bgPath, int fontsize) =>
        Toasts.Drop(Toasts.Make(mCanvas, str, c, bgPath, fontsize, exitToast));

    public void exitToast(SceneObject go) => go.Destroy();

    /// <summary>Fades an object and all under it to nothing.</summary>
    public void fadeOut(float t, SceneObject trs)
    {
        // A canvas is a layer of its own and does not take its parent's opacity.
        foreach (var layer in trs.AllInChildren<Canvas>().Select(canvas => canvas.Owner).Prepend(trs).Distinct())
            layer.FadeTo(0, t);
    }

    protected override void Start()
    {
        if (Owner.InChildren<Canvas>() is { } canvas)
            canvas.SortingOrder = UIManager.m_maxCanvasSortLayer++;
        initView(m_paramSession);
    }
}
