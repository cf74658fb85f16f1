namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>A mesh with blend shapes; what the blend shape track writes to.</summary>
public interface IBlendShapeTarget
{
    /// <summary>Sets the weight of blend shape <paramref name="index"/>; an index the mesh does not have is ignored.</summary>
    void SetBlendShapeWeight(int index, float weight);
}
