using System.Buffers.Binary;
using SharpCompress.Compressors.LZMA;

// An LZMA file is five bytes of coder properties, the unpacked length as 64 bits little-endian, and the coded data.
// A length of all ones means that the data ends with a mark instead. Failures are raised.
public static partial class GzipHelper
{
    /// <summary>How many times its own length LZMA data may unpack to. Real content stays far below it.</summary>
    public const int MostUnpackedPerPacked = 256;

    /// <summary>What any LZMA data may unpack to, however short, since a few bytes can say a lot of zeros.</summary>
    public const long MostUnpackedAnyway = 1 << 20;

    const int PropertiesLength = 5;
    const int HeaderLength = PropertiesLength + sizeof(long);
    const long UnknownLength = -1;

    public static void LZMAFile(string inFile, string outFile) => WholeFile.Convert(inFile, outFile, Lzma);

    public static void LZMAFile(string file) => LZMAFile(file, file);

    public static void UnLZMAFile(string inFile, string outFile) => WholeFile.Convert(inFile, outFile, UnLzma);

    public static void UnLZMAFile(string file) => UnLZMAFile(file, file);

    /// <summary>Unpacks LZMA data from a stream that knows its length into another.</summary>
    public static void UnLZMA(Stream input, Stream output) => UnLzma(input, output);

    /// <summary>The most that LZMA data of this many bytes, header included, is let unpack to.</summary>
    public static long MostUnpacked(long packedLength) =>
        Math.Max(MostUnpackedAnyway, Math.Max(0, packedLength - HeaderLength) * MostUnpackedPerPacked);

    static void Lzma(Stream input, Stream output)
    {
        using var packer = LzmaStream.Create(new LzmaEncoderProperties(eos: false), isLzma2: false, output);
        var header = new BinaryWriter(output);
        header.Write(packer.Properties);
        header.Write(input.Length);
        input.CopyTo(packer);
    }

    // The header is believed only as far as the file's own length allows, and before anything is set aside for it.
    static void UnLzma(Stream input, Stream output)
    {
        var most = MostUnpacked(input.Length);
        var header = new BinaryReader(input);
        var properties = header.ReadBytes(PropertiesLength);
        var length = header.ReadInt64();
        if (length < UnknownLength || length > most)
        {
            throw new InvalidDataException($"The LZMA header claims {length} bytes, more than {most} for its size.");
        }

        // The coder keeps a window as large as the dictionary that the header names, but it never reaches back
        // further than what it has unpacked.
        var expected = length == UnknownLength ? most : length;
        var window = BinaryPrimitives.ReadUInt32LittleEndian(properties.AsSpan(1));
        if (window > expected)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(properties.AsSpan(1), (uint)Math.Max(expected, 1));
        }

        using var unpacker = LzmaStream.Create(properties, new UnendingInput(input), UnknownLength, length);
        if (CopyAtMost(unpacker, output, most) is var written && length != UnknownLength && written != length)
        {
            throw new InvalidDataException("The LZMA data is not as long as its header says.");
        }
    }

    static long CopyAtMost(Stream source, Stream target, long most)
    {
        var chunk = new byte[81920];
        long written = 0;
        while (source.Read(chunk) is > 0 and var count)
        {
            if ((written += count) > most)
            {
                throw new InvalidDataException($"The LZMA data unpacks to more than {most} bytes.");
            }

            target.Write(chunk, 0, count);
        }

        return written;
    }

    /// <summary>Raises at the end of a stream, where the decoder would make up bytes and carry on.</summary>
    sealed class UnendingInput(Stream inner) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => inner.Position;
            set => throw new NotSupportedException();
        }

        public override int ReadByte() => inner.ReadByte() is >= 0 and var next ? next : throw CutShort();

        public override int Read(byte[] buffer, int offset, int count) =>
            inner.Read(buffer, offset, count) is var read && (read > 0 || count == 0) ? read : throw CutShort();

        public override void Flush() => inner.Flush();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        static EndOfStreamException CutShort() => new("The LZMA data is cut short.");
    }
}
