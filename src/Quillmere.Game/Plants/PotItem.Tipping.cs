using System.Collections;
using System.Numerics;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Plants;

/// <summary>Tipping another pot's contents into this one, emptying the pot, and taking its plant out.</summary>
public partial class PotItem
{
    public const string TippedOutFlowerAchievement = "Achievement_Tipped_Out_Flower";

    /// <summary>Takes the soil and any plant of <paramref name="otherPot"/>; neither pot's fertiliser changes.</summary>
    public void MovePlantToPot(PotItem otherPot)
    {
        if (otherPot.IsEmpty())
        {
            return;
        }

        SoilVis?.SetActive(true);
        SetPotState(PotState.Soil);
        if (otherPot.CurrentPlant is not { } plant)
        {
            otherPot.EmptyPot();
            return;
        }

        CurrentPlant = plant;
        plant.Transform.SetParent((PlantSpawnPosition ?? Object).Transform, keepWorldPlacement: false);
        plant.Transform.LocalPosition = Vector3.Zero;
        plant.Transform.LocalRotation = Quaternion.Identity;
        SetPotState(otherPot.State);
        plant.Pot = this;
        ShowLabel(plant.PlantConfig?.CommonNameLocalised ?? "");
        PuffSoil();
        otherPot.RemovePlantFromPot();
        if (!plant.IsAdult())
        {
            plant.Expand();
        }

        GameEvents.OnPlantTippedInPot.Raise(plant, this);
    }

    /// <summary>Tips everything out: soil, fertiliser and plant, which is destroyed.</summary>
    public virtual void EmptyPot()
    {
        if (IsEmpty())
        {
            return;
        }

        if (AudioManager.IsValid)
        {
            AudioManager.Instance!.PlaySoilScoop();
        }

        SoilVis?.SetActive(false);
        PuffSoil();
        FertilizerConfig = null;
        FertiliserVis?.SetActive(false);
        if (CurrentPlant is { } plant)
        {
            HoldLikeEmptyPot();
            if (plant.IsAdult())
            {
                Managers.Find<IAchievementPoster>()?.PostAchievementOnline(TippedOutFlowerAchievement);
            }

            SeedLabelAnimator?.Play(ANIMATOR_TRIGGER_EMPTY);
            SeedLabelAnimator?.Object.SetActive(false);
            plant.Object.Destroy();
            CurrentPlant = null;
        }

        SetPotState(PotState.Empty);
        StartRoutine(UpdateVisAtEndOfFrame());
    }

    /// <summary>Lets the plant go to another pot: the pot forgets it and is empty, its fertiliser kept.</summary>
    public void RemovePlantFromPot()
    {
        GameEvents.OnPlantRemovedFromPot.Raise(CurrentPlant!, this);
        CurrentPlant = null;
        SeedLabelAnimator?.SetTrigger(ANIMATOR_TRIGGER_EMPTY);
        SetPotState(PotState.Empty);
        SoilVis?.SetActive(false);
        UpdateVis();
    }

    private IEnumerator UpdateVisAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        UpdateVis();
    }
}
