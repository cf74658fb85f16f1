namespace Quillmere.Game.Plants;

/// <summary>The pot's name in the hand and its printed label, which follow what it holds.</summary>
public partial class PotItem
{
    public string EmptyPotLabel { get; set; } = "";

    public string SoilPotLabel { get; set; } = "";

    /// <summary>Pattern with one placeholder for the plant's name.</summary>
    public string SeedPotLabel { get; set; } = "";

    /// <summary>Pattern with one placeholder for the plant's (coloured) name.</summary>
    public string SeedlingPotLabel { get; set; } = "";

    /// <summary>The name the holding panel shows for the pot.</summary>
    public string PickupName { get; private set; } = "";

    /// <summary>Text id of the printed label, or empty.</summary>
    public string LabelTextId { get; private set; } = "";

    /// <summary>Text the printed label shows directly instead of its id's text, or none.</summary>
    public string? LabelText { get; private set; }

    /// <summary>Refreshes the pot's name from its state and its plant's.</summary>
    public void UpdatePotItemName()
    {
        PickupName = State switch
        {
            PotState.Empty => Text(EmptyPotLabel),
            PotState.Soil => Text(SoilPotLabel),
            _ => PlantName(),
        };

        // The holding panel names what is in the hand from the pickup, so the pot keeps it in step. A name that is
        // one text as it stands goes over as its id, so it follows a change of language like every other name.
        string? id = State switch
        {
            PotState.Empty => EmptyPotLabel,
            PotState.Soil => SoilPotLabel,
            _ => CurrentPlant is { State: Plant.PlantState.Adult } plant ? plant.PlantConfig?.CommonNameLocalised : null,
        };
        if (Pickup is { } pickup && PickupName.Length > 0)
        {
            pickup.PickupNameLocalised = id is { Length: > 0 } ? id : PickupName;
        }
    }

    // A pattern's one placeholder is "{0}"; a pattern without it is shown as written.
    private static string Fill(string pattern, string value) => pattern.Replace("{0}", value, StringComparison.Ordinal);

    // The pot's texts are ids; one without a text in the current language shows itself.
    private static string Text(string textId) =>
        Localisation.LocalisationManager.IsValid && Localisation.LocalisationManager.Instance is { } texts ? texts.GetText(textId) : textId;

    private string PlantName()
    {
        if (CurrentPlant is not { } plant)
        {
            return "";
        }

        string name = Text(plant.PlantConfig?.CommonNameLocalised ?? "");
        switch (plant.State)
        {
            case Plant.PlantState.Seed:
                return Fill(Text(SeedPotLabel), name);
            case Plant.PlantState.Seedling or Plant.PlantState.Retracted:
                if (plant.CurrentColor is { } colour)
                {
                    name = Fill(Text(colour.ColouredPlantLabel), name);
                    LabelText = name;
                }

                return Fill(Text(SeedlingPotLabel), name);
            case Plant.PlantState.Adult:
                return name;
            default:
                return "";
        }
    }
}
