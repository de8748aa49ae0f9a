using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Brimlane.Engine;

/// <summary>What the bytes of a bundle's entry hold.</summary>
public enum BundleKind : byte
{
    /// <summary>UTF-8 text.</summary>
    Text,

    /// <summary>A PNG or JPEG file.</summary>
    Picture,

    /// <summary>Mono 32-bit float samples at the mixer's rate.</summary>
    Sound,

    /// <summary>
    /// The UTF-8 resource path of an asset of the program's own. Templates and materials are recipes, which is to
    /// say code, so a bundle can choose among them but never brings one.
    /// </summary>
    BuiltIn,
}

/// <summary>One named asset of a bundle, as it is stored.</summary>
public sealed record BundleEntry(string Name, BundleKind Kind, byte[] Data)
{
    public BundleEntry(string name, BundleKind kind, string text) : this(name, kind, Encoding.UTF8.GetBytes(text)) { }

    /// <summary>A new asset, or the shared built-in one; none if the bytes are not what their kind says.</summary>
    internal Asset? Decode() => Kind switch
    {
        BundleKind.Text => new TextAsset(Encoding.UTF8.GetString(Data)) { Name = Name },
        BundleKind.Picture => DecodePicture(),
        BundleKind.Sound => DecodeSound(),
        BundleKind.BuiltIn => ResourceStore.Load<Asset>(Encoding.UTF8.GetString(Data)),
        _ => null,
    };

    Texture? DecodePicture()
    {
        var bounds = SKBitmap.DecodeBounds(Data);
        return bounds.IsEmpty ? null : new Texture(bounds.Width, bounds.Height, Paint) { Name = Name };

        void Paint(SKCanvas canvas)
        {
            using var image = SKImage.FromEncodedData(Data);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
    }

    SoundClip DecodeSound()
    {
        var samples = MemoryMarshal.Cast<byte, float>(Data).ToArray();
        return new SoundClip((float)samples.Length / Mixer.SampleRate, () => samples) { Name = Name };
    }
}
