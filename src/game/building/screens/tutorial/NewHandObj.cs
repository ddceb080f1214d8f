using System.Globalization;

namespace Brickyard;

/// <summary>A step of the tutorial's main chain, kept by the element that it points at.</summary>
/// <param name="index">The last finished step.</param>
[NotCopied]
public sealed class NewHandObj(NewHandTypes type, int index)
{
    private const int LastReportedStep = 9;

    private readonly NewHandTypes m_type = type;
    private bool m_waitting = index < (int)type;
    private bool m_active;

    public NewHandTypes GetMType => m_type;

    /// <summary>Whether it is next in line and has not been shown.</summary>
    public bool Check(int index) => m_waitting && (int)m_type == index + 1;

    public void Show(Vector3 worldPos, Vector2 offset, bool hand)
    {
        (m_waitting, m_active) = (false, true);
        EventCenter.Broadcast(EGameEvent.home_NewHandShow, m_type, worldPos, offset, hand);
    }

    /// <summary>The player has pressed what the hand points at.</summary>
    public void Click()
    {
        if (!m_active) return;
        TLogger.Log("Guide Click");
        EventCenter.Broadcast(EGameEvent.home_NewHandClick, m_type);
    }

    public void Finish()
    {
        if (!m_active) return;
        m_active = false;
        int step = (int)m_type;
        if (step <= LastReportedStep)
        {
            AdReports.Flow("2", step);
            UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Guide, step.ToString(CultureInfo.InvariantCulture));
        }

        EventCenter.Broadcast(EGameEvent.home_NewHandFinish, m_type);
    }

    public void ClickAndFinish()
    {
        Click();
        Finish();
    }

    /// <summary>Answers the skip button, which names the step that was shown last.</summary>
    public void Skip(NewHandTypes skipped)
    {
        if (skipped == m_type) ClickAndFinish();
    }
}
