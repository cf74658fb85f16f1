using Quillmere.Engine.Graphics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Saving;
using KeyType = Quillmere.Game.Plants.KeyConfig.KeyType;

namespace Quillmere.Game.Herbarium;

/// <summary>The book's save record, the state a chapter start implies, and the scene brought in line after a restore.</summary>
public sealed partial class HerbariumManager
{
    /// <summary>
    /// The keys a chapter start hands over, by the chapter and the number of plants counted solved. The study's key
    /// lies with the wolfglove's seeds in the priest hole, so a start with the wolfglove solved holds it.
    /// </summary>
    private static readonly (KeyType Type, Func<int, int, bool> Given)[] ChapterKeys =
    [
        (KeyType.EntranceGate, (chapter, _) => chapter >= 2),
        (KeyType.BackTerrace, (chapter, plant) => plant >= 3 || chapter >= 3),
        (KeyType.Kitchen, (chapter, plant) => plant >= 3 || chapter >= 3),
        (KeyType.WalledGarden, (chapter, _) => chapter >= 3),
        (KeyType.PaintingRoom, (chapter, plant) => plant >= 5 || chapter >= 3),
        (KeyType.Study, (chapter, plant) => plant >= 5 || chapter >= 4),
        (KeyType.Attic, (chapter, plant) => plant >= 8 || chapter >= 5),
        (KeyType.BackGarden, (chapter, _) => chapter >= 5),
        (KeyType.Boathouse, (_, plant) => plant >= 11),
    ];

    private HerbariumSaveData _herbariumSaveData = new();

    public KeyConfig? GetKeyConfig(KeyType keyType) => AllKeys.FirstOrDefault(k => k.Type == keyType);

    public string ToJson() => SaveJson.Write(_herbariumSaveData);

    public void FromJson(string json) => _herbariumSaveData = SaveJson.Read<HerbariumSaveData>(json);

    public void Save()
    {
        _herbariumSaveData.HasFoundHerbarium = HasFoundHerbarium;
        _herbariumSaveData.PageIndex = _pageIndex;
        _herbariumSaveData.HerbariumState = (int)_herbariumState;
        _herbariumSaveData.KeyType = (int)(CurrentKey?.Type ?? KeyType.Default);
        _herbariumSaveData.FoundKeys = [.. FoundKeys.Select(k => (int)k.Type)];
    }

    public void Load()
    {
        HasFoundHerbarium = _herbariumSaveData.HasFoundHerbarium;
        _herbariumState = Enum.IsDefined((HerbariumState)_herbariumSaveData.HerbariumState) ? (HerbariumState)_herbariumSaveData.HerbariumState : HerbariumState.Wrapped;

        // Older saves may hold the odd index a jump once stored; the spread that shows the same page stands in for it.
        _pageIndex = Math.Max(0, _herbariumSaveData.PageIndex - (_herbariumSaveData.PageIndex & 1));
        CurrentKey = GetKeyConfig((KeyType)_herbariumSaveData.KeyType);
        FoundKeys.Clear();
        foreach (int type in _herbariumSaveData.FoundKeys ?? [])
        {
            if (GetKeyConfig((KeyType)type) is { } key)
            {
                FoundKeys.Add(key);
            }
        }
    }

    public void LoadFromFlag(int chapter, int puzzle)
    {
        if (chapter > 0 || puzzle > 0)
        {
            HasFoundHerbarium = true;
            _herbariumState = HerbariumState.FrontCoverClosed;
        }

        FoundKeys.Clear();
        foreach (var (type, given) in ChapterKeys)
        {
            if (given(chapter, puzzle) && GetKeyConfig(type) is { } key)
            {
                FoundKeys.Add(key);
            }
        }
    }

    public void Initialise()
    {
        if (_herbariumState != HerbariumState.Wrapped)
        {
            WrappingCelandine?.SetActive(false);
            WrappingPublisher?.SetActive(false);
            Transform.LocalScale = System.Numerics.Vector3.One;
        }

        SetHerbariumState(_herbariumState, false);
        if (Key is { } key)
        {
            if (CurrentKey is { } held)
            {
                key.SetLabel(held.KeyLabel);
                key.Object.SetActive(true);
                var rest = IsHerbariumOpen ? KeyPosOpen : KeyPosClosed;
                if (rest is not null)
                {
                    key.Transform.Position = rest.Position;
                }
            }
            else
            {
                key.Object.SetActive(false);
            }
        }

        foreach (var item in World.FindAll<KeyItem>())
        {
            if (item.KeyConfig is { } config && FoundKeys.Contains(config) && item.Object.GetComponent<TriggerInteractable>() is { } trigger)
            {
                ItemDetectionManager.Instance?.RemoveInteractable(trigger);
            }
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>Sets the closed, unwrapped book with no animation, for the tutorial and the capture tools.</summary>
    public void UnwrapHerbariumInstantly()
    {
        WrappingCelandine?.SetActive(false);
        SetHerbariumState(HerbariumState.FrontCoverClosed, false);
        Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>Closes the book at its first page with no animation, ready to be wrapped at the end.</summary>
    public void CloseBookInstantly()
    {
        _pageIndex = 0;
        HerbariumItem?.SetActive(true);
        SetHerbariumState(HerbariumState.FrontCoverClosed, false);
        WrappingCelandine?.SetActive(false);
    }

    public void WrapHerbarium()
    {
        WrappingPublisher?.SetActive(true);
        WrapAnimation?.Play();
    }

    /// <summary>
    /// Gives the book camera's target, when it draws into one, the format that keeps bright light for bloom. The pages
    /// themselves are pictures drawn straight onto their meshes, with nothing brighter than white paper, so they keep
    /// their own form whatever the format; their materials are left alone.
    /// </summary>
    public void UpdateHerbariumRenderTexture(RenderTargetFormat format) => HerbariumCamera?.Target?.SetFormat(format);

    private void InitialiseRenderTexture()
    {
        if (_isRenderTextureInitialised)
        {
            return;
        }

        UpdateHerbariumRenderTexture(RenderTargetFormat.RgbaHalf);
        _isRenderTextureInitialised = true;
    }

    /// <summary>The book's stored values, in the order they are written.</summary>
    public sealed class HerbariumSaveData : SaveData
    {
        public bool HasFoundHerbarium { get; set; }

        public int PageIndex { get; set; }

        public int HerbariumState { get; set; }

        public int KeyType { get; set; }

        public List<int> FoundKeys { get; set; } = [];
    }
}
