namespace Brimlane.Engine;

/// <summary>
/// A file of named assets: the mark "BRIMPAK1" and a count, then for each entry its name, its kind, and its bytes
/// behind their length. Numbers are 32-bit little-endian, and names are stored as <see cref="BinaryWriter"/> does.
/// </summary>
public sealed class Bundle : Entity
{
    readonly Dictionary<string, BundleEntry> entries = [];
    readonly Dictionary<string, Asset?> loaded = [];

    Bundle() { }

    static ReadOnlySpan<byte> Mark => "BRIMPAK1"u8;

    public static byte[] Pack(params IReadOnlyList<BundleEntry> entries)
    {
        var packed = new MemoryStream();
        using var writer = new BinaryWriter(packed);
        writer.Write(Mark);
        writer.Write(entries.Count);
        foreach (var (name, kind, data) in entries)
        {
            writer.Write(name);
            writer.Write((byte)kind);
            writer.Write(data.Length);
            writer.Write(data);
        }

        return packed.ToArray();
    }

    public static Bundle? FromFile(string path) => FromBytes(File.ReadAllBytes(path));

    /// <summary>The bundle in the bytes; none, with an error line, if they are damaged or something else.</summary>
    public static Bundle? FromBytes(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            return Read(reader);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or FormatException)
        {
            Log.Error($"A bundle cannot be read: {failure.Message}");
            return null;
        }
    }

    public static BundleLoad FromBytesInBackground(byte[] bytes) => new(Task.Run(() => FromBytes(bytes)));

    /// <summary>The asset of that name; none if there is none of that kind, or the bundle has been unloaded.</summary>
    public T? Load<T>(string name) where T : Asset
    {
        if (!loaded.ContainsKey(name) && entries.TryGetValue(name, out var entry))
        {
            loaded[name] = entry.Decode();
        }

        return loaded.GetValueOrDefault(name) as T;
    }

    /// <summary>From now on the bundle counts as absent, and if asked so do the assets that it brought.</summary>
    public void Unload(bool withAssets)
    {
        foreach (var (name, asset) in loaded)
        {
            if (withAssets && entries[name].Kind != BundleKind.BuiltIn)
            {
                asset?.Destroy();
            }
        }

        loaded.Clear();
        entries.Clear();
        IsDestroyed = true;
    }

    static Bundle Read(BinaryReader reader)
    {
        if (!Mark.SequenceEqual(reader.ReadBytes(Mark.Length)))
        {
            throw new InvalidDataException("It does not begin like one.");
        }

        var bundle = new Bundle();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, kind, length) = (reader.ReadString(), (BundleKind)reader.ReadByte(), reader.ReadUInt32());
            if (length > reader.BaseStream.Length - reader.BaseStream.Position)
            {
                throw new EndOfStreamException();
            }

            bundle.entries[name] = new BundleEntry(name, kind, reader.ReadBytes((int)length));
        }

        return bundle;
    }
}

/// <summary>A bundle that is being read off the main thread.</summary>
public sealed class BundleLoad(Task<Bundle?> work) : Operation
{
    public override bool IsDone => work.IsCompleted;

    public Bundle? Bundle => work.Result;
}
