namespace Brickyard;

/// <summary>The kinds of report of <see cref="UMManager.ReportPelantEvent"/>.</summary>
public enum PelantEvent { newbie_guide, process, user_action, adv_action, login, online_time }
