namespace Brickyard;

/// <summary>The receiver of an iOS build, which is sent no messages.</summary>
public class CommoniOSCallBack : Component;
