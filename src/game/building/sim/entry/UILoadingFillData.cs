namespace Brickyard;

/// <summary>Pacing wishes that go with a load. The bar keeps its own pace.</summary>
public sealed record UILoadingFillData(float minLoadTime, float startValue, float totalValue);
