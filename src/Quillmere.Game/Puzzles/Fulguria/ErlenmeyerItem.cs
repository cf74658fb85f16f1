using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Puzzles.Fulguria;

/// <summary>
/// The glass flask of the chemistry shelf: it holds up to three powders, each shown as a coloured layer, bottom first,
/// and keeps them in its save.
/// </summary>
public sealed class ErlenmeyerItem : GuidComponent, ISaveItem
{
    public const int Capacity = 3;
    public const float LayerGrowTime = 0.33f;

    private readonly List<ChemicalPowderConfig.ChemicalPowderType> _powders = [];
    private ErlenmeyerItemSaveData _saveData = new();

    /// <summary>The powders poured in, in pouring order.</summary>
    public IReadOnlyList<ChemicalPowderConfig.ChemicalPowderType> ChemicalPowders => _powders;

    /// <summary>The visible layers, bottom first: layer i shows powder i.</summary>
    public List<MeshRenderer> PowderMeshes { get; set; } = [];

    /// <summary>Puffs on every change.</summary>
    public ParticleEmitter? PowderDust { get; set; }

    public PickupInteractable? Pickup { get; private set; }

    public bool IsFull() => _powders.Count >= Capacity;

    public bool IsEmpty() => _powders.Count == 0;

    /// <summary>Adds a layer that grows in from nothing; the caller makes sure the flask is not full.</summary>
    public void AddChemicalPowder(ChemicalPowderConfig powder)
    {
        _powders.Add(powder.Type);
        if (Layer(_powders.Count - 1) is { } layer)
        {
            layer.Material = powder.PowderMaterial;
            layer.Object.SetActive(true);
            layer.Transform.LocalScale = Vector3.Zero;
            World.Tweens.Scale(layer.Transform, Vector3.One, LayerGrowTime).SetEase(EaseType.easeInOutQuad);
        }

        Changed();
    }

    public void Empty()
    {
        _powders.Clear();
        foreach (var layer in PowderMeshes)
        {
            layer.Object.SetActive(false);
        }

        Changed();
    }

    public string ToJson() => SaveJson.Write(_saveData);

    public void FromJson(string json) => _saveData = SaveJson.Read<ErlenmeyerItemSaveData>(json);

    public void Save() => _saveData.ChemicalPowders = [.. _powders.Select(p => (int)p)];

    public void Load()
    {
        _powders.Clear();
        _powders.AddRange(_saveData.ChemicalPowders.Select(p => (ChemicalPowderConfig.ChemicalPowderType)p));
    }

    /// <summary>Chapter starts begin with the flask as the scene has it: empty.</summary>
    public void LoadFromFlag(int chapter, int puzzle)
    {
    }

    /// <summary>Shows each stored powder in its layer; a powder without a record keeps its place but stays unseen.</summary>
    public void Initialise()
    {
        var shelf = JarManager.IsValid ? JarManager.Instance : null;
        for (int i = 0; i < _powders.Count; i++)
        {
            if (Layer(i) is { } layer && shelf?.GetConfigByType(_powders[i]) is { } powder)
            {
                layer.Material = powder.PowderMaterial;
                layer.Transform.LocalScale = Vector3.One;
                layer.Object.SetActive(true);
            }
        }

        if (Pickup is { } pickup)
        {
            GameEvents.OnItemVisUpdated.Raise(pickup);
        }
    }

    public string GetSaveFileGuid() => GetSerializableGuid();

    protected override void OnCreate()
    {
        base.OnCreate();
        Pickup = Object.GetComponent<PickupInteractable>();
        foreach (var layer in PowderMeshes)
        {
            layer.Object.SetActive(false);
        }
    }

    // A save may hold more powders than the flask has layers; those are kept but have nowhere to show.
    private MeshRenderer? Layer(int index) => index < PowderMeshes.Count ? PowderMeshes[index] : null;

    private void Changed()
    {
        Puff.Play(PowderDust);
        if (Pickup is { } pickup)
        {
            GameEvents.OnItemVisUpdated.Raise(pickup);
        }
    }

    /// <summary>The powders in the flask, in pouring order.</summary>
    public sealed class ErlenmeyerItemSaveData : SaveData
    {
        public List<int> ChemicalPowders { get; set; } = [];
    }
}
