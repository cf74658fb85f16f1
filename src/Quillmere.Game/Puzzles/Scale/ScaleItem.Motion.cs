/*
 * Moves the scale's parts to suit the load and opens the priest hole once the pans are right. The
 * slot handlers update the pans before calling MoveScale, which starts the tweens together. The
 * platform's move ends in OnScaleSettled, which tests the pans again and may start the door.
 * Interaction, disabled in MoveScale, comes back in OnPriestHoleOpened.
 */
using System.Numerics;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Player;

namespace Quillmere.Game.Puzzles.Scale;

/// <summary>How the scale answers its load: the platform sinks, the arm tilts, the chain runs, the gear steps.</summary>
public sealed partial class ScaleItem
{
    public const string PriestHoleAchievement = Achievements.AchievementManager.Achievement_Found_Priest_Hole;

    private void MoveScale(bool down, bool animated)
    {
        if (CanOpenSecretDoor())
        {
            // The last weight is in: the player watches the door rather than lifting a weight off again.
            Player()?.DisableInteraction();
        }

        // Not clamped, unlike d: a load of 15 gives a tilt of 10 degrees and d = 0.5, while 45
        // tilts the arm 30 degrees but leaves platform and chain at their full-load places (d =
        // 0).
        float c = TotalWeight / (float)MaxWeight;
        float d = Math.Clamp(1f - c, 0f, 1f);
        float t = animated ? ScaleMoveDuration : 0f;
        if (Balance is { } balance)
        {
            World.Tweens.Rotate(balance.Transform, new Vector3(0f, 0f, c * MaxBalanceAngle), t, TweenSpace.Local).SetEase(EaseType.easeInOutQuad);
        }

        if (Bowl is { } bowl && BowlPivot is { } pivot)
        {
            float startY = bowl.Transform.Position.Y;
            World.Tweens.Value(bowl, 0f, 1f, t, f =>
            {
                // Position is read afresh at each step, so only the height is driven and X and Z
                // are kept.
                var p = bowl.Transform.Position;
                bowl.Transform.Position = p with { Y = startY + ((pivot.Position.Y - startY) * f) };
            }).SetEase(EaseType.easeInOutQuad);
        }

        if (Gear is { } gear)
        {
            // Steps from the present angle by direction alone, whatever the weight.
            float z = gear.Transform.EulerAngles.Z + (down ? -GearRotationInterval : GearRotationInterval);
            World.Tweens.Rotate(gear.Transform, new Vector3(0f, 0f, z), t).SetEase(EaseType.easeInOutQuad);
        }

        if (Chain is { } chain && ChainLeft is { } left && ChainRight is { } right)
        {
            World.Tweens.Move(chain.Transform, left.Position + (d * (right.Position - left.Position)), t).SetEase(EaseType.easeInOutQuad);
        }

        if (MovingScalePlatform is { } platform && ScaleBottom is { } bottom && ScaleTop is { } top)
        {
            World.Tweens.Move(platform.Transform, bottom.Position + (d * (top.Position - bottom.Position)), t)
                .SetEase(EaseType.easeInOutQuad)
                .OnComplete(OnScaleSettled);
        }
        else
        {
            // With no platform to wait for, the door must still get its check.
            OnScaleSettled();
        }
    }

    private void OnScaleSettled()
    {
        if (CanOpenSecretDoor())
        {
            OpenPriestHole();
        }
    }

    private void OpenPriestHole()
    {
        // Set before the swing, so CanOpenSecretDoor turns false and a later settling cannot open
        // the door twice.
        HasOpenedSecretDoor = true;
        SmokeParticles?.Play();
        InteractionSounds.PlayAt(this, OpenSecretDoor);
        if (SecretDoorPivot is not { } hinge)
        {
            OnPriestHoleOpened();
            return;
        }

        // Initialise adds the same 90 degrees for a restored door; keep the two equal.
        var e = hinge.Transform.EulerAngles;
        World.Tweens.Rotate(hinge.Transform, e with { Y = e.Y + 90f }, TimeToOpenSecretDoor)
            .SetEase(EaseType.easeInOutQuad)
            .OnComplete(OnPriestHoleOpened);
    }

    private void OnPriestHoleOpened()
    {
        Player()?.EnableInteraction();
        Managers.Find<IAchievementPoster>()?.PostAchievementOnline(PriestHoleAchievement);
    }

    private static PlayerManager? Player() => PlayerManager.IsValid ? PlayerManager.Instance : null;
}
