namespace Brickyard;

/// <summary>The pool of floating labels. It takes them back only while it is active.</summary>
public sealed class NumTweens : Component
{
    public SceneObject template = null!;

    /// <summary>
    /// Beyond this many at once, labels only pile up over each other: bricks that land then go without one. Under every boost a
    /// dozen still make a stream of them, and outlined letters are the dearest pixels on the screen.
    /// </summary>
    public const int MostInView = 12;

    private readonly List<NumTween> m_inViewNum = [];
    private readonly Queue<NumTween> m_pooledNum = [];

    public bool IsFull => m_inViewNum.Count >= MostInView;

    public NumTween GetNum()
    {
        if (!m_pooledNum.TryDequeue(out NumTween? label)) label = Template.Instantiate(template, Transform).Require<NumTween>();
        label.SceneObject.SetActive(true);
        m_inViewNum.Add(label);
        return label;
    }

    protected override void OnFrame()
    {
        for (int i = m_inViewNum.Count - 1; i >= 0; i--)
        {
            NumTween label = m_inViewNum[i];
            if (!label.Finish) continue;
            m_inViewNum.RemoveAt(i);
            label.SceneObject.SetActive(false);
            m_pooledNum.Enqueue(label);
        }
    }
}
