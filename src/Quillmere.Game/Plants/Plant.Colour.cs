using Quillmere.Engine.Graphics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Sound;

namespace Quillmere.Game.Plants;

/// <summary>The petal colour: it follows the soil's pH when the plant is fertilised or watered in fertilised soil.</summary>
public sealed partial class Plant
{
    public const string ShaderColour = "_Color";
    public const string ShaderBurntColour = "_BurntColor";
    public const string ShaderRevealValue = "_RevealValue";

    /// <summary>Seconds over which a new colour spreads through the petals.</summary>
    public const float ColourRevealDuration = 5f;

    /// <summary>The reveal runs a little past 1 so that the shader's edge clears the petal tips.</summary>
    public const float ColourRevealEnd = 1.1f;

    /// <summary>The petal colour follows the soil pH.</summary>
    public bool CanChangeColour { get; set; }

    /// <summary>Petals of the seedling stage; the first material of each is coloured.</summary>
    public MeshRenderer[] BabyPetals { get; set; } = [];

    /// <summary>Petals of the grown plant; the material of each is coloured.</summary>
    public MeshRenderer[] AdultPetals { get; set; } = [];

    /// <summary>The colours the plant can take, each with the pH band that gives it.</summary>
    public List<ColourConfig> AllColours { get; set; } = [];

    /// <summary>Colour of a fresh seed.</summary>
    public ColourConfig? NeutralColour { get; set; }

    public ColourConfig? CurrentColor { get; private set; }

    /// <summary>Takes the colour of that type without redrawing; a type the plant has no colour for changes nothing.</summary>
    public void SetColour(ColourConfig.ColorType colorType)
    {
        foreach (var colour in AllColours)
        {
            if (colour.Type == colorType)
            {
                CurrentColor = colour;
            }
        }
    }

    /// <summary>Writes the current colour into the petals.</summary>
    public void InitialiseColourFromConfig()
    {
        if (CurrentColor is { } colour)
        {
            SetPetals(m => m.Values.SetColor(ShaderColour, colour.Color));
        }
    }

    /// <summary>Takes the colour and lets it spread through the petals.</summary>
    public void ChangePetalColour(ColourConfig colour)
    {
        CurrentColor = colour;
        GameEvents.OnPlantColourChanged.Raise(this, colour);
        Play(ColourChanged);
        if (AudioManager.IsValid)
        {
            AudioManager.Instance!.PlaySeedReveal();
        }

        SetPetals(m => m.Values.SetColor(ShaderBurntColour, colour.Color));
        World.Tweens.Value(Object, 0f, ColourRevealEnd, ColourRevealDuration, v => SetPetals(m => m.Values.SetFloat(ShaderRevealValue, v)))
            .OnComplete(() => SetPetals(m => m.Values.SetColor(ShaderColour, colour.Color)));
    }

    private void OnSoilChanged(Plant plant, PotItem pot)
    {
        if (plant != this || !CanChangeColour || pot?.FertilizerConfig is not { } fertiliser)
        {
            return;
        }

        float ph = fertiliser.GetPhValue(pot.Type);

        // Every band that holds the pH is applied in turn, so where authored bands overlap the later one stands.
        foreach (var colour in AllColours)
        {
            if (colour.Range.InRange(ph))
            {
                ChangePetalColour(colour);
            }
        }
    }

    private void SetPetals(Action<Material> write)
    {
        foreach (var petal in BabyPetals)
        {
            if (petal.Materials.Count > 0)
            {
                write(petal.Materials[0]);
            }
        }

        foreach (var petal in AdultPetals)
        {
            if (petal.Material is { } material)
            {
                write(material);
            }
        }
    }
}
