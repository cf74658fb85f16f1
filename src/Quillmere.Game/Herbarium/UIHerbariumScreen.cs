using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Herbarium;

/// <summary>
/// Every page of the book, made once when play starts and kept in book order; it lays out the open spread and the
/// pages of a turn at four fixed places on the page canvas.
/// </summary>
public sealed partial class UIHerbariumScreen : Component
{
    /// <summary>Canvas x of the open spread's left and right pages and of the turning page's two faces.</summary>
    public const float LeftSlot = -1380f;

    public const float RightSlot = -690f;

    public const float TurningFrontSlot = 0f;

    public const float TurningBackSlot = 690f;

    private readonly Subscriptions _events = new();
    private readonly List<UIHerbariumPage> _allPages = [];

    public int Index { get; private set; }

    public int TotalPages { get; private set; }

    public IReadOnlyList<UIHerbariumPage> Pages => _allPages;

    /// <summary>Lays out the spread whose right page is <paramref name="index"/>; 0 and the page count show one page alone.</summary>
    public void SetIndex(int index)
    {
        Index = index;
        foreach (var page in _allPages)
        {
            page.Object.SetActive(false);
            page.Hide();
        }

        if (index > 0 && index - 1 < TotalPages)
        {
            Place(index - 1, LeftSlot);
        }

        if (index >= 0 && index < TotalPages)
        {
            Place(index, RightSlot);
        }
    }

    /// <summary>The turn forwards from spread <paramref name="index"/>: its right page and the next one turn, the page after lies under.</summary>
    public void FlickForward(int index)
    {
        Place(index, TurningFrontSlot);
        Place(index + 1, TurningBackSlot);
        if (index + 2 < TotalPages)
        {
            Place(index + 2, RightSlot);
        }
    }

    public void FlickLeft(int index)
    {
        Place(index - 2, TurningFrontSlot);
        Place(index - 1, TurningBackSlot);
        if (index - 3 >= 0)
        {
            Place(index - 3, LeftSlot);
        }
    }

    /// <summary>Where the page at <paramref name="position"/> lies on the canvas, or none when it is not placed.</summary>
    public float? SlotOf(int position) =>
        position >= 0 && position < _allPages.Count && _allPages[position].Object.ActiveSelf ? _allPages[position].Transform.LocalPosition.X : null;

    public int GetIndexPageIndex() => _allPages.FindIndex(p => p is UIHerbariumIndexPage);

    public int GetPlantPageIndex(PlantConfig plant) => _allPages.FindIndex(p => p is UIPlantPageRight right && right.PlantConfig == plant);

    public UIPlantPageLeft? GetPlantPageLeft(int index) => index >= 0 && index < _allPages.Count ? _allPages[index] as UIPlantPageLeft : null;

    /// <summary>The open spread's left page when it is a plant's.</summary>
    public UIPlantPageLeft? GetOpenPlantPage() => Index - 1 >= 0 && Index - 1 < _allPages.Count ? _allPages[Index - 1] as UIPlantPageLeft : null;

    public void RefreshCurrentPage() => GetOpenPlantPage()?.Show();

    public void FillInClue(ClueConfig? clue) => GetOpenPlantPage()?.FillInClue(clue);

    public void EnableClueGrid() => GetOpenPlantPage()?.EnableClueGrid();

    public void RevealSeed(PlantConfig plant) => ForPlant(plant, static (r, l) =>
    {
        r.RevealSeed();
        l?.RevealSeed();
    });

    public void RevealPlant(PlantConfig plant) => ForPlant(plant, static (r, l) =>
    {
        r.RevealPlant();
        l?.RevealPlant();
    });

    protected override void OnCreate()
    {
        _events.Add(GameEvents.OnGameStarted, InitialisePages);
    }

    protected override void OnDestroyed() => _events.Clear();

    private void ForPlant(PlantConfig plant, Action<UIPlantPageRight, UIPlantPageLeft?> reveal)
    {
        for (int i = 0; i < _allPages.Count; i++)
        {
            if (_allPages[i] is UIPlantPageRight right && right.PlantConfig == plant)
            {
                reveal(right, i > 0 ? _allPages[i - 1] as UIPlantPageLeft : null);
            }
        }
    }

    private void Place(int position, float x)
    {
        if (position < 0 || position >= _allPages.Count)
        {
            return;
        }

        var page = _allPages[position];
        var at = page.Transform.LocalPosition;
        page.Transform.LocalPosition = new Vector3(x, at.Y, 0f);
        page.Object.SetActive(true);
        page.Show();
    }
}
