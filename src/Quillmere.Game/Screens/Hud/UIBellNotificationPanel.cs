using System.Collections;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Timing;
using Quillmere.Game.Localisation;

namespace Quillmere.Game.Screens.Hud;

/// <summary>The bell that rings when post has come: a delivery at the gatehouse, or the herbarium ready to be sent.</summary>
public sealed class UIBellNotificationPanel : UIScreen
{
    public const string RingTrigger = "Ring";
    public const string EndTrigger = "End";

    public Animator? BellAnimator { get; set; }

    /// <summary>Seconds the bell's closing animation takes before the panel hides.</summary>
    public float AnimationDuration { get; set; } = 0.5f;

    public GameText? TxtBell { get; set; }

    public string GatehouseDeliveryLabel { get; set; } = "";

    public string PostHerbariumLabel { get; set; } = "";

    /// <summary>True: the herbarium is to be posted; false: a delivery waits at the gatehouse.</summary>
    public bool PostHerbarium { get; set; }

    public override void Show()
    {
        base.Show();
        TxtBell?.SetTextId(PostHerbarium ? PostHerbariumLabel : GatehouseDeliveryLabel);
    }

    public override void OnShown()
    {
        base.OnShown();
        BellAnimator?.SetTrigger(RingTrigger);
    }

    /// <summary>Lets the bell finish its swing, then hides the panel.</summary>
    public void HideBell()
    {
        BellAnimator?.SetTrigger(EndTrigger);
        StartRoutine(HideAfterBell());
    }

    private IEnumerator HideAfterBell()
    {
        yield return Wait.RealSeconds(AnimationDuration);
        Hide();
    }
}
