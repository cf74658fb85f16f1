/*
 * Keeps the live values apart from the save record. Save copies them into the record and ToJson
 * writes only the record, while FromJson replaces the record and Load copies it back, so each pair
 * must run in that order.
 */
using System.Numerics;
using Quillmere.Game.Core;
using Quillmere.Game.Saving;

namespace Quillmere.Game.Tests.Saving;

/// <summary>A saved component small enough to read at a glance, with a journal of what the save system asked of it.</summary>
public sealed class Counter : GuidComponent, ISaveItem
{
    private CounterSaveData _record = new();

    public int Count { get; set; }

    public string Label { get; set; } = "";

    public Vector3 Spot { get; set; }

    public bool FailToSave { get; set; }

    public List<string> Journal { get; } = [];

    public string ToJson() => SaveJson.Write(_record);

    public void FromJson(string json) => _record = SaveJson.Read<CounterSaveData>(json);

    public void Save()
    {
        Journal.Add("save");
        // Throwing here, before anything is copied, leaves the record with the values of the last
        // good save.
        if (FailToSave)
        {
            throw new InvalidOperationException("The counter's gears are stuck.");
        }

        _record.Count = Count;
        _record.Label = Label;
        _record.Spot = Spot;
    }

    public void Load()
    {
        Journal.Add("load " + _record.Count);
        Count = _record.Count;
        Label = _record.Label ?? "";
        Spot = _record.Spot;
    }

    public void LoadFromFlag(int chapter, int puzzle)
    {
        Journal.Add($"flag {chapter} {puzzle}");
        Count = puzzle;
    }

    public void Initialise() => Journal.Add("initialise");

    public string GetSaveFileGuid() => GetSerializableGuid();

    /// <summary>The counter's save record.</summary>
    public sealed class CounterSaveData : SaveData
    {
        public int Count { get; set; }

        /// <summary>
        /// A record without a label loads as "unnamed", which tells it apart from the live default
        /// of an empty string.
        /// </summary>
        public string? Label { get; set; } = "unnamed";

        public Vector3 Spot { get; set; }
    }
}
