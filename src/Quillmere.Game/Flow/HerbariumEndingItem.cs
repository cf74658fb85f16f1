using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Flow;

/// <summary>The finished herbarium as it lies in the library at the end: it opens when it is set on its stand.</summary>
public sealed class HerbariumEndingItem : Component
{
    public const string IsOpenFlag = "isOpen";

    public Animator? HerbariumAnimator { get; set; }

    public void OpenHerbarium() => HerbariumAnimator?.SetBool(IsOpenFlag, true);
}
