namespace Brickyard.AdrRes;

/// <summary>A cached asset and the number of requests for it that have not been released.</summary>
public class AdrResInfo(object handle, int resCount)
{
    public object Handle => handle;

    public int ResCount { get; set; } = resCount;
}
