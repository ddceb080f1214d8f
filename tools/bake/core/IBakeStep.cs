namespace Brickyard.Bake;

/// <summary>One kind of content. The bake finds every class that implements this by itself.</summary>
public interface IBakeStep
{
    /// <summary>Lists the step's jobs. This runs at nearly every build, so the costly work belongs inside the jobs.</summary>
    IEnumerable<BakeJob> Plan(Workspace workspace);
}
