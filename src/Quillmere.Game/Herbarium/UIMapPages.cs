using System.Globalization;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;
using MapType = Quillmere.Game.Plants.ChapterConfig.Map.MapType;

namespace Quillmere.Game.Herbarium;

/// <summary>A map's left page: the plan of the grounds or a floor as far as the current chapter has drawn it.</summary>
public sealed class UIMapLeftPage : UIHerbariumPage
{
    public UiImage? ImgFloorplan { get; set; }

    public MapType MapType { get; set; }

    /// <summary>Shown before any chapter has started.</summary>
    public Texture2D? GroundsSilhouette { get; set; }

    public Texture2D? WendlowSilhouette { get; set; }

    /// <summary>The plan shown now.</summary>
    public Texture2D? Shown { get; private set; }

    public override void Show()
    {
        base.Show();
        var chapter = PlantManager.IsValid ? PlantManager.Instance?.CurrentChapter : null;
        if (chapter is null)
        {
            Shown = MapType == MapType.Grounds ? GroundsSilhouette : WendlowSilhouette;
        }
        else
        {
            foreach (var map in chapter.Maps.Where(m => m.Type == MapType))
            {
                Shown = map.MapImage;
            }
        }

        if (ImgFloorplan is { } image)
        {
            image.Texture = Shown;
        }
    }
}

/// <summary>A map's right page: its title and the numbered places the current chapter names.</summary>
public sealed class UIMapRightPage : UIHerbariumPage
{
    public GameText? TxtTitle { get; set; }

    public List<UIMapLocationPanel> LocationPanels { get; set; } = [];

    public MapType MapType { get; set; }

    public string TitleId => "Herbarium_Maps_" + MapType;

    public override void Show()
    {
        base.Show();
        SetText(TxtTitle, TitleId);
        var chapter = PlantManager.IsValid ? PlantManager.Instance?.CurrentChapter : null;
        if (chapter is null)
        {
            return;
        }

        foreach (var map in chapter.Maps.Where(m => m.Type == MapType))
        {
            // Panels beyond a map's places keep what they showed; a map must not name more places than there are panels.
            for (int j = 0; j < map.GroundsAvailableLocations.Count && j < LocationPanels.Count; j++)
            {
                bool grounds = MapType == MapType.Grounds;
                LocationPanels[j].Initialise(j + (grounds ? 0 : 1), map.GroundsAvailableLocations[j], grounds && j == 0);
                LocationPanels[j].Object.SetActive(true);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var panel in LocationPanels)
        {
            panel.Object.SetActive(false);
        }
    }
}

/// <summary>One place on a map page: its name and number, or the bell that marks the gatehouse.</summary>
public sealed class UIMapLocationPanel : Component
{
    public GameText? TxtLocation { get; set; }

    public UiLabel? TxtNumber { get; set; }

    public UiImage? ImgBell { get; set; }

    public string LocationName { get; private set; } = "";

    public int Number { get; private set; }

    public bool IsGatehouse { get; private set; }

    public void Initialise(int number, string locationName, bool isGatehouse)
    {
        Number = number;
        LocationName = locationName;
        IsGatehouse = isGatehouse;
        TxtLocation?.SetTextId(locationName);
        if (TxtNumber is { } label)
        {
            label.Text = number.ToString(CultureInfo.InvariantCulture);
            label.Object.SetActive(!isGatehouse);
        }

        ImgBell?.Object.SetActive(isGatehouse);
    }
}
