namespace Brickyard;

/// <summary>The calendar of the overseas channels: it has no sign button, so it pays on closing or by the video.</summary>
public sealed class SignInHaiwaiWindow : SignInWindow;
