using System.Security.Cryptography;
using System.Text;
using Quillmere.Engine.Scenes;

namespace Quillmere.Game.Core;

/// <summary>
/// Base of every saved component and every manager: an identity that stays the same from one run to the next,
/// because its text is authored with the scene. The save file keys each component's record by that text.
/// </summary>
public abstract class GuidComponent : Component
{
    /// <summary>Length of an identity's text: 32 hexadecimal digits in groups of 8-4-4-4-12 with hyphens.</summary>
    public const int IdentityTextLength = 36;

    private Guid _guid;
    private string _serializedGuid = "";

    /// <summary>
    /// The identity's text as authored; set it before the component is created. Empty, malformed or already
    /// taken by a live component, it is replaced by a new identity at creation.
    /// </summary>
    public string SerializedGuid
    {
        get => _serializedGuid;
        set => _serializedGuid = value ?? "";
    }

    /// <summary>The identity text for an author's key: the same key always gives the same identity.</summary>
    public static string IdentityFromKey(string key)
    {
        Span<byte> hash = stackalloc byte[32];
        SHA256.HashData(Encoding.UTF8.GetBytes("Quillmere identity:" + key), hash);
        return ToGuid(hash[..16], version: 5).ToString("D");
    }

    /// <summary>The identity; all-zero while it is not set.</summary>
    public Guid GetGuid()
    {
        if (_guid == Guid.Empty && _serializedGuid.Length == IdentityTextLength)
        {
            Guid.TryParseExact(_serializedGuid, "D", out _guid);
        }

        return _guid;
    }

    public string GetSerializableGuid() => _serializedGuid;

    protected override void OnCreate()
    {
        D.Clock ??= World.Clock;
        CreateGuid();
    }

    protected override void OnDestroyed() => GuidManager.Remove(_guid);

    private void CreateGuid()
    {
        while (true)
        {
            GetGuid();
            if (_guid == Guid.Empty)
            {
                _guid = NewGuid();
                _serializedGuid = _guid.ToString("D");
            }

            if (GuidManager.Add(this))
            {
                return;
            }

            _serializedGuid = "";
            _guid = Guid.Empty;
        }
    }

    // Drawn from the world's seeded generator, so a headless run names its new identities the same every time.
    private Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (int i = 0; i < 16; i += 4)
        {
            BitConverter.TryWriteBytes(bytes[i..], World.Random.NextUInt());
        }

        return ToGuid(bytes, version: 4);
    }

    private static Guid ToGuid(Span<byte> bytes, int version)
    {
        bytes[6] = (byte)((bytes[6] & 0x0F) | (version << 4));
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
