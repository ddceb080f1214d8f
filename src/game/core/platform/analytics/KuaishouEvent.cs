namespace Brickyard;

/// <summary>The kinds of report of <see cref="UMManager.ReportKuaishouEvent"/>.</summary>
public enum KuaishouEvent { Actionflow, ItemFlow, MoneyFlow, Launch, Loading_end, Guide, LevelUp, AdPath, AdGain }
