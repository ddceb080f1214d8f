namespace Brickyard;

// TODO(side)
public class BoostBackTime : Component { public Image logo = null!; public Text text = null!; public void UpdateTime(float seconds) => text.Value = $"{(int)seconds / 60:D2}:{(int)seconds % 60:D2}"; }
