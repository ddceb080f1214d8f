namespace Brickyard;

// The child elements that it has looked up or cloned.
public partial class UIElement
{
    /// <summary>The tag of labels whose template text is a key of the language table.</summary>
    public const string LanguageTag = "LanguageTxt";

    protected readonly List<UIElement> mElementList = [];
    protected readonly List<UIElement> dynamicElements = [];

    /// <returns>Null when there is nothing at the path.</returns>
    public T? GetElement<T>(string childNode) where T : UIElement, new() => GetElement<T>(rectTransform.Find(childNode)?.SceneObject);

    public T? GetElement<T>(SceneObject? obj) where T : UIElement, new()
    {
        if (obj.IsGone()) return null;
        T element = KnownOrNew<T>(known => known.gameObject == obj);
        element.Create(obj.Transform);
        return element;
    }

    /// <summary>For a node that the template must have: a missing one throws, naming the path.</summary>
    public T RequireElement<T>(string childNode) where T : UIElement, new() => GetElement<T>(rectTransform.Child(childNode).SceneObject)!;

    /// <summary>Binds a node that the template must have, and shows it.</summary>
    public T ShowElement<T>(string childNode) where T : UIElement, new()
    {
        T element = RequireElement<T>(childNode);
        element.Show();
        return element;
    }

    /// <summary>Binds and shows a button whose clicks go to <see cref="OnButtonClick"/>.</summary>
    public UIButton ShowButton(string childNode) => ShowButton(rectTransform.Child(childNode).SceneObject);

    /// <summary>The same for a node found otherwise than by its path.</summary>
    public UIButton ShowButton(SceneObject node)
    {
        UIButton button = GetElement<UIButton>(node)!;
        button.Show();
        button.OnBindEventClick(OnButtonClick);
        return button;
    }

    /// <summary>Clones <paramref name="childNode"/> beside itself, or under the path that <paramref name="name"/> begins with.</summary>
    /// <returns>Null when the clone of that name exists and is of another class.</returns>
    public T? AddElement<T>(SceneObject childNode, string name) where T : UIElement, new()
    {
        if (dynamicElements.Find(clone => clone.gameObject.Name == name) is { } existing) return existing as T;

        int slash = name.LastIndexOf('/');
        Transform? parent = slash < 0 ? childNode.Transform.Parent : rectTransform.Find(name.AsSpan(0, slash));
        SceneObject node = childNode.Name == name ? childNode : Template.Instantiate(childNode, parent);
        if (parent != null) node.Transform.SetParent(parent, keepWorldPose: false);
        node.Name = name[(slash + 1)..];
        node.Transform.ResetLocalPose();

        T element = KnownOrNew<T>(known => known.gameObject.Name == node.Name);
        dynamicElements.Add(element);
        element.Create(node.Transform);
        return element;
    }

    public void InitDefaultLanguage()
    {
        foreach (Text label in gameObject.GetAllInChildren<Text>(includeInactive: true))
        {
            if (label.SceneObject.Tag != LanguageTag) continue;
            UITxtTmp translated = GetElement<UITxtTmp>(label.SceneObject)!;
            translated.SetDefaultLanguage(label.Value);
            translated.Show();
        }
    }

    /// <param name="style">With 0 the first clone keeps its object.</param>
    public virtual void RemoveDynamicElements(bool deletAll = true, int style = 1)
    {
        if (!deletAll) return;
        for (int i = 0; i < dynamicElements.Count; i++)
        {
            UIElement clone = dynamicElements[i];
            if (!mElementList.Remove(clone)) return;
            if (i == 0 && style == 0) continue;
            clone.DestroyUI();
            clone.gameObject.Destroy();
        }

        dynamicElements.Clear();
    }

    private T KnownOrNew<T>(Predicate<UIElement> matches) where T : UIElement, new()
    {
        if (mElementList.Find(known => known.GetType() == typeof(T) && matches(known)) is T found) return found;
        var element = new T();
        mElementList.Add(element);
        return element;
    }
}
