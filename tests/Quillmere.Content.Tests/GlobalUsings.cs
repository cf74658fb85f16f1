// The plants are numbered once, by the rules; pictures, sounds and scenes name them by the same list.
global using PlantPuzzle = Quillmere.Game.Plants.PlantConfig.PlantPuzzle;
