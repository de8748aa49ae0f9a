using SharpCompress.Compressors.LZMA;

// An LZMA file is five bytes of coder properties, the unpacked length as 64 bits little-endian, and the coded data.
// A length of all ones means that the data ends with a mark instead. Failures are raised.
public static partial class GzipHelper
{
    const int PropertiesLength = 5;
    const long UnknownLength = -1;

    public static void LZMAFile(string inFile, string outFile) => WholeFile.Convert(inFile, outFile, Lzma);

    public static void LZMAFile(string file) => LZMAFile(file, file);

    public static void UnLZMAFile(string inFile, string outFile) => WholeFile.Convert(inFile, outFile, UnLzma);

    public static void UnLZMAFile(string file) => UnLZMAFile(file, file);

    public static byte[] UnLZMA(byte[] bytes) => InMemory(bytes, UnLzma);

    static void Lzma(Stream input, Stream output)
    {
        using var packer = LzmaStream.Create(new LzmaEncoderProperties(eos: false), isLzma2: false, output);
        var header = new BinaryWriter(output);
        header.Write(packer.Properties);
        header.Write(input.Length);
        input.CopyTo(packer);
    }

    static void UnLzma(Stream input, Stream output)
    {
        var header = new BinaryReader(input);
        var properties = header.ReadBytes(PropertiesLength);
        var length = header.ReadInt64();
        using var unpacker = LzmaStream.Create(properties, new UnendingInput(input), UnknownLength, length);
        unpacker.CopyTo(output);
        if (length != UnknownLength && output.Length != length)
        {
            throw new InvalidDataException("The LZMA data is not as long as its header says.");
        }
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
