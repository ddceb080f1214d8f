namespace Brickyard;

/// <summary>The layers of the small games' UI. The name is that of the layer's node, the value the base of its sorting orders.</summary>
public enum EViewRoot { Hide = 0, Basic = 1, Main = 100, Pop = 200, Tip = 300, Guide = 400, Stroy = 500, Touch = 600, Loading = 9999 }
