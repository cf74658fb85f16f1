using Quillmere.Game.Core.Collections;

namespace Quillmere.Game.Plants;

/// <summary>Growth requirements with their amounts: what a plant needs to grow adult, or what a saucer offers.</summary>
public class PlantRequirementDictionary : SerializableDictionary<PlantRequirementConfig, int>;
