using System.Globalization;

namespace Brickyard;

/// <summary>The analytics that the video offers have in common.</summary>
public static class AdReports
{
    public static void Shown(AdTypes placement)
    {
        UMManager.Instance.CallUm($"Show_{placement}");
        ShownReports(placement);
    }

    /// <summary>The reports of a shown offer, without its analytics name.</summary>
    public static void ShownReports(AdTypes placement)
    {
        Flow("6", (int)placement);
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.AdPath, Number(placement), "Show");
    }

    public static void Gained(AdTypes placement) =>
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.AdGain, Number(placement), Number(placement), "0", "0");

    /// <summary>One step of a flow of actions.</summary>
    public static void Flow(string flow, int step) =>
        UMManager.Instance.ReportKuaishouEvent(KuaishouEvent.Actionflow, flow, step.ToString("D2", CultureInfo.InvariantCulture));

    private static string Number(AdTypes placement) => ((int)placement).ToString(CultureInfo.InvariantCulture);
}
