using System.Collections;

namespace Brickyard;

/// <summary>The heap at a brick source. It shrinks as bricks are taken, refills, and has the look of what is being built.</summary>
public sealed class BrickHeap : Component
{
    /// <summary>In the order in which they are taken.</summary>
    public SceneObject[] bricks = [];

    public ParticlePlayControll particlePlay = null!;
    public SceneObject goldBrickEffect = null!;

    private const int FewestShown = 10;

    private int m_index;
    private bool m_goldBrick;
    private Material m_mat = Material.Default;

    public void SetUp(Material material)
    {
        m_mat = material;
        Refill();
        Paint();
    }

    public void GetBrick()
    {
        bricks[m_index++].SetActive(false);
        if (m_index > bricks.Length - FewestShown) Refill();
    }

    public void UpdateGoldBrick(bool active) => goldBrickEffect.SetActive(active);

    /// <summary>For a building that needs no more bricks.</summary>
    public void Hide() => SceneObject.SetActive(false);

    /// <summary>From now on the heap is gold while the gold-brick boost lasts.</summary>
    public void BuildStart() => StartRoutine(HeapUpdate());

    private IEnumerator HeapUpdate()
    {
        while (true)
        {
            if (m_goldBrick != HomeController.Instance.GoldBrickBuffActive())
            {
                m_goldBrick = !m_goldBrick;
                Paint();
            }

            yield return Wait.EndOfFrame;
        }
    }

    private void Refill()
    {
        m_index = 0;
        foreach (SceneObject brick in bricks) brick.SetActive(true);
        particlePlay.Play(true);
    }

    private void Paint()
    {
        foreach (SceneObject brick in bricks) brick.Require<MeshRenderer>().Material = m_goldBrick ? MatRes.GoldBrickMaterial : m_mat;
    }
}
