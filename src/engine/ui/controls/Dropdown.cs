namespace Brickyard.Engine;

/// <summary>A choice among texts. A click opens its list over all else; a choice, or a press beside the list, closes it.</summary>
public class Dropdown : Control, IClickHandler
{
    private const int ListOrder = 30000;

    private readonly List<SceneObject> shown = [];
    [Copied] private int chosen;

    public List<string> Options { get; set; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Text? Caption { get; set; }

    /// <summary>The panel that opens; inactive in the template.</summary>
    public SceneObject List { get; set; } = null!;

    /// <summary>An inactive button with a text, under a layout group in the list. It is copied for each option.</summary>
    public Button ItemTemplate { get; set; } = null!;

    /// <summary>Raised by every change, also one made by code.</summary>
    public Signal<int> Changed { get; } = new();

    public bool IsOpen => shown.Count > 0;

    /// <summary>An index into the options.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetSilently(value);
            if (chosen != before) Changed.Raise(chosen);
        }
    }

    public void SetSilently(int index)
    {
        chosen = Maths.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption?.Value = Options.ElementAtOrDefault(chosen);
    }

    public void Open()
    {
        if (IsOpen) return;
        Raise(List, ListOrder);
        List.SetActive(true);
        for (int i = 0; i < Options.Count; i++) AddItem(i);

        SceneObject blocker = new SceneObject("Blocker").With<RectNode>().With(new TouchArea { TapMargin = 2 * Screen.Height });
        blocker.Transform.SetParent(Transform, keepWorldPose: false);
        blocker.Add<Button>().Clicked.Add(Close);
        Raise(blocker, ListOrder - 1);
        shown.Add(blocker);
    }

    public void Close()
    {
        if (!IsOpen) return;
        foreach (SceneObject part in shown) part.Destroy();
        shown.Clear();
        List.SetActive(false);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) Open();
    }

    protected override void OnEnabled() => SetSilently(chosen);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private static void Raise(SceneObject part, int order)
    {
        Canvas canvas = part.GetOrAdd<Canvas>();
        (canvas.OverridesSorting, canvas.SortingOrder) = (true, order);
        part.GetOrAdd<Raycaster>();
    }

    private void AddItem(int index)
    {
        Button item = Template.Instantiate(ItemTemplate, ItemTemplate.Transform.Parent);
        item.SceneObject.Name = $"Item{index}";
        item.SceneObject.SetActive(true);
        item.GetInChildren<Text>()?.Value = Options[index];
        item.Clicked.Add(() =>
        {
            Close();
            Value = index;
        });
        shown.Add(item.SceneObject);
    }
}
