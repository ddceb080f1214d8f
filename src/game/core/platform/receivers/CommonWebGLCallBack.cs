namespace Brickyard;

/// <summary>The receiver of a browser build, which is sent no messages.</summary>
public class CommonWebGLCallBack : Component;
