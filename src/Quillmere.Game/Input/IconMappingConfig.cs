namespace Quillmere.Game.Input;

/// <summary>
/// Content record of the prompt icons: for each kind of prompt a screen shows, the icon to draw for each device type.
/// A kind may have several maps; a later one fills in devices an earlier one lacks.
/// </summary>
public sealed class IconMappingConfig
{
    /// <summary>The kinds of prompt that screens ask an icon for, by their stored numbers.</summary>
    public enum InputActionType
    {
        Interact = 0,
        Rotate = 1,
        ShowTextOverlay = 2,
        Back = 3,
        Continue = 4,
        FlickLeft = 5,
        FlickRight = 6,
        Zoom = 7,
        Inspect = 8,
        IndexPage = 9,
        Move = 10,
        RotateCamera = 11,
        Herbarium = 12,
        Menu = 13,
        FreeLook = 14,
        Sprint = 15,
        Skip = 16,
    }

    public List<IconMap> IconMaps { get; init; } = [];

    /// <summary>The icon for a prompt kind on the given device: the first match in map order, or nothing.</summary>
    public string? Find(InputActionType type, InputDeviceManager.InputDeviceType device)
    {
        foreach (var map in IconMaps)
        {
            if (map.Type != type)
            {
                continue;
            }

            foreach (var entry in map.Icons)
            {
                if (entry.Device == device)
                {
                    return entry.Icon;
                }
            }
        }

        return null;
    }

    /// <summary>The icons of one prompt kind.</summary>
    public sealed class IconMap
    {
        public InputActionType Type { get; init; }

        public List<DeviceIcon> Icons { get; init; } = [];
    }

    /// <summary>One device's icon: the name of the picture that the interface draws for it.</summary>
    public sealed record DeviceIcon(InputDeviceManager.InputDeviceType Device, string Icon);
}
