using Quillmere.Game.Saving;

namespace Quillmere.Game.Plants;

/// <summary>The pot's save record: what it holds, its plant, the plant's stage and petal colour.</summary>
public partial class PotItem
{
    private PotItemSaveData _potItemSaveData = new();

    public virtual string ToJson() => SaveJson.Write(_potItemSaveData);

    public virtual void FromJson(string json) => _potItemSaveData = SaveJson.Read<PotItemSaveData>(json);

    public virtual void Save()
    {
        _potItemSaveData.PotState = (int)State;
        _potItemSaveData.CurrentPlant = (int)(CurrentPlant?.PlantConfig?.Puzzle ?? PlantConfig.PlantPuzzle.Default);
        _potItemSaveData.PlantState = (int)(CurrentPlant?.State ?? Plant.PlantState.Default);
        _potItemSaveData.PlantColor = (int)(CurrentPlant?.CurrentColor?.Type ?? ColourConfig.ColorType.Default);
    }

    /// <summary>Puts the plant back at its stage and colour; the fertiliser is not kept.</summary>
    public virtual void Load()
    {
        State = (PotState)_potItemSaveData.PotState;
        SpawnPlant((PlantConfig.PlantPuzzle)_potItemSaveData.CurrentPlant, (Plant.PlantState)_potItemSaveData.PlantState);
        CurrentPlant?.SetColour((ColourConfig.ColorType)_potItemSaveData.PlantColor);

        // A seeded pot must hold its plant; one whose plant no chapter knows keeps its soil rather than break that.
        if (State is PotState.Seed or PotState.Watered && CurrentPlant is null)
        {
            State = PotState.Soil;
        }
    }

    public virtual void LoadFromFlag(int chapter, int puzzle)
    {
        if (PuzzleFlag <= PlantConfig.PlantPuzzle.Default || puzzle < (int)PuzzleFlag)
        {
            return;
        }

        State = PotState.Watered;
        SpawnPlant(PuzzleFlag, Plant.PlantState.Adult);

        // The shrub's visitor only comes to red petals, so a pot that holds it grown must show them.
        if (PuzzleFlag == PlantConfig.PlantPuzzle.SpringdanceShrub)
        {
            CurrentPlant?.SetColour(ColourConfig.ColorType.Red);
        }
    }

    public virtual void Initialise()
    {
        if (CurrentPlant is { } plant)
        {
            plant.InitialiseAnimationFromState();
            plant.InitialiseColourFromConfig();
        }

        HoldLikeEmptyPot();
        switch (State)
        {
            case PotState.Seed or PotState.Watered:
                SoilVis?.SetActive(true);
                FertiliserVis?.SetActive(false);
                ShowLabel(CurrentPlant?.PlantConfig?.CommonNameLocalised ?? "");
                if (CurrentPlant is { State: Plant.PlantState.Adult } grown)
                {
                    HoldLikeGrownPlant(grown);
                }

                break;
            case PotState.Soil:
                SoilVis?.SetActive(true);
                FertiliserVis?.SetActive(false);
                break;
            default:
                SoilVis?.SetActive(false);
                FertiliserVis?.SetActive(false);
                SeedLabelAnimator?.Object.SetActive(false);
                break;
        }

        FertiliserVis?.SetActive(IsFertilized());
        UpdatePotItemName();
        UpdateVis();
    }

    public virtual string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The pot's stored values, each as its number.</summary>
    public sealed class PotItemSaveData : SaveData
    {
        public int PotState { get; set; }

        public int CurrentPlant { get; set; }

        public int PlantState { get; set; }

        public int PlantColor { get; set; }
    }
}
