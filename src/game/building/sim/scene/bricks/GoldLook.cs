/*
 * Swaps a brick's material for gold and hangs a pooled sparkle on it. m_goldBrick doubles as the
 * state: while it is set, m_mat holds the material to give back.
 */
namespace Brickyard;

/// <summary>Turns one brick model to sparkling gold and back.</summary>
[NotCopied]
internal sealed class GoldLook
{
    private PooledObj? m_goldBrick;
    private Material m_mat = Material.Default;

    /// <summary>Follows the gold-brick boost.</summary>
    public void Update(MeshRenderer model, Transform sparkleParent, Vector3 sparkleOffset)
    {
        if (!HomeController.Instance.GoldBrickBuffActive())
        {
            Remove(model);
        }
        else if (m_goldBrick == null)
        {
            m_goldBrick = Brick.Attach("GoldBrickEffect", sparkleParent, sparkleOffset);
            (m_mat, model.Material) = (model.Material, MatRes.GoldBrickMaterial);
        }
    }

    public void Remove(MeshRenderer model)
    {
        // Without this, a call on a brick that isn't gold would overwrite its material with an
        // outdated m_mat.
        if (m_goldBrick == null) return;
        m_goldBrick.DestroyObj();
        (m_goldBrick, model.Material) = (null, m_mat);
    }
}
