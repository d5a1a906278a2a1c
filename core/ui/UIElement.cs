namespace Quorvane.UI;

/// <summary>A rectangle with a canvas of its own that animates in and out, in real time.</summary>
public partial class UIElement : Behaviour
{
    const string DefaultPresetCategory = "Uncategorized";
    const string DefaultPreset = "DefaultPreset";

    /// <summary>A finished hide also deactivates the object, which only <see cref="ExecuteShow"/> undoes.</summary>
    public bool disableWhenHidden;

    public bool dontDisableCanvasWhenHidden;

    /// <summary>Fingers always pass through the element.</summary>
    public bool disableGraphicRaycaster;

    public bool useCustomStartAnchoredPosition;
    public Vector3 customStartAnchoredPosition;

    /// <summary>Lays the contents out at once when the element is enabled or shown, ahead of the next drawing.</summary>
    public bool executeLayoutFix;

    /// <summary>Has no effect: a manager keeps no list of its elements.</summary>
    public bool autoRegister = true;

    public Anim inAnimations = new(Anim.AnimationType.In);
    public string inAnimationsPresetCategoryName = DefaultPresetCategory;
    public string inAnimationsPresetName = DefaultPreset;
    public bool loadInAnimationsPresetAtRuntime;

    public Anim outAnimations = new(Anim.AnimationType.Out);
    public string outAnimationsPresetCategoryName = DefaultPresetCategory;
    public string outAnimationsPresetName = DefaultPreset;
    public bool loadOutAnimationsPresetAtRuntime;

    UiRect? m_rectTransform;
    Canvas? m_canvas;
    Raycaster? m_graphicRaycaster;
    CanvasGroup? m_canvasGroup;

    bool isAwake;
    bool containsChildUIElements;
    Vector3 startPosition;
    Vector3 startRotation;
    Vector3 startScale;
    float startAlpha;
    List<Canvas> childCanvas = [];
    List<LayoutGroup> layoutGroups = [];

    // The IN animation times the events of both directions. Until the element has started there are none.
    Wait? waitDelay;
    Wait? waitDuration;

    public IUiManager? UIManager { get; private set; }
    public UiRect RectTransform => m_rectTransform ??= SceneObject.GetOrAdd<UiRect>();
    public Canvas Canvas => m_canvas ??= SceneObject.GetOrAdd<Canvas>();
    public Raycaster GraphicRaycaster => m_graphicRaycaster ??= SceneObject.GetOrAdd<Raycaster>();
    public CanvasGroup CanvasGroup => m_canvasGroup ??= SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnCreate() => Wake();

    protected override void OnEnable()
    {
        FixLayout();
        if (useCustomStartAnchoredPosition)
            Transform.LocalPosition = customStartAnchoredPosition;
        CatchUp();
    }

    protected override void OnStart() => SetupElement();

    protected virtual void SetupElement()
    {
        containsChildUIElements = SceneObject.GetAllInChildren<UIElement>(includeInactive: false).Count > 1;
        waitDelay ??= Wait.RealSeconds(inAnimations.StartDelay);
        waitDuration ??= Wait.RealSeconds(inAnimations.TotalDuration);
    }

    /// <summary>Takes the resting values, once. A manager that wakes earlier may show or hide the element before its turn.</summary>
    private protected void Wake()
    {
        if (isAwake)
            return;

        isAwake = true;
        startPosition = useCustomStartAnchoredPosition ? customStartAnchoredPosition : Transform.LocalPosition;
        (startRotation, startScale, startAlpha) = (Transform.LocalEulerAngles, Transform.LocalScale, CanvasGroup.Alpha);
        SetCanvas(Canvas.Enabled);
        childCanvas = SceneObject.GetAllInChildren<Canvas>();
        layoutGroups = SceneObject.GetAllInChildren<LayoutGroup>();
        UIManager = SceneObject.GetInParents<IUiManager>();

        if (loadInAnimationsPresetAtRuntime)
            inAnimations =
                LoadPreset("UI/Animations/In/", inAnimationsPresetCategoryName, inAnimationsPresetName) ?? inAnimations;
        if (loadOutAnimationsPresetAtRuntime)
            outAnimations =
                LoadPreset("UI/Animations/Out/", outAnimationsPresetCategoryName, outAnimationsPresetName)
                ?? outAnimations;
    }

    static Anim? LoadPreset(string folder, string category, string name) =>
        Resources.Load<Anim>($"{folder}{category}/{name}")?.Copy();

    void SetCanvas(bool isOn) => (Canvas.Enabled, GraphicRaycaster.Enabled) = (isOn, isOn && !disableGraphicRaycaster);

    void FixLayout()
    {
        if (!executeLayoutFix)
            return;

        // Only those that are on: switching on the canvas of a hidden element would show it.
        foreach (var canvas in childCanvas.FindAll(canvas => canvas.IsRunning))
        {
            canvas.Enabled = false;
            canvas.Enabled = true;
        }
        ArrangeLayouts();
    }

    void ArrangeLayouts()
    {
        layoutGroups.RemoveAll(group => group.IsDestroyed);
        foreach (var group in layoutGroups.Where(group => group.IsRunning))
            group.Arrange();
    }
}
