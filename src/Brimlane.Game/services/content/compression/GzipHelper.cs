/*
 * Runs each gzip and bzip2 coder as a method from one stream to another, so that the same code
 * serves arrays and files. InMemory lets a coder's exception through to the caller, while Try
 * prints its message and returns false. Files go through WholeFile.Convert, which moves the result
 * into place only after the coder has finished.
 */
using System.IO.Compression;
using SharpCompress.Compressors.BZip2;
using BZip2Mode = SharpCompress.Compressors.CompressionMode;

/// <summary>Packs and unpacks gzip, bzip2 and LZMA. A failure never harms a file that was there before.</summary>
public static partial class GzipHelper
{
    // A header, one empty block, and a checksum and length of zero. GZipStream writes nothing at all for no data.
    static ReadOnlySpan<byte> EmptyGzip => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 0xFF, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] GzipCompress(byte[] bytes) => InMemory(bytes, Gzip);

    public static byte[] GzipDecompress(byte[] bytes) => InMemory(bytes, UnGzip);

    public static bool GZipFile(string sourcefilename, string zipfilename) => Try(sourcefilename, zipfilename, Gzip);

    public static bool UnGzipFile(string zipfilename, string unzipfilename) => Try(zipfilename, unzipfilename, UnGzip);

    public static bool BZipFile(string sourcefilename, string zipfilename) => Try(sourcefilename, zipfilename, Bzip);

    public static bool UnBzipFile(string zipfilename, string unzipfilename) => Try(zipfilename, unzipfilename, UnBzip);

    static void Gzip(Stream input, Stream output)
    {
        if (input.Length == 0)
        {
            output.Write(EmptyGzip);
            return;
        }

        // Disposing the packer writes the last block and the checksum, and closes output too.
        using var packer = new GZipStream(output, CompressionMode.Compress);
        input.CopyTo(packer);
    }

    static void UnGzip(Stream input, Stream output)
    {
        // GZipStream would read an empty input as no data, without an error, and a file cut to
        // nothing would pass for a good one.
        if (input.Length == 0)
        {
            throw new EndOfStreamException("The gzip data is cut short.");
        }

        using var unpacker = new GZipStream(input, CompressionMode.Decompress);
        unpacker.CopyTo(output);
    }

    static void Bzip(Stream input, Stream output)
    {
        using var packer = BZip2Stream.Create(output, BZip2Mode.Compress, decompressConcatenated: false);
        input.CopyTo(packer);
    }

    static void UnBzip(Stream input, Stream output)
    {
        // Reads on through bzip2 streams joined end to end: "ab" and "cd", packed apart and then
        // joined, unpack to "abcd".
        using var unpacker = BZip2Stream.Create(input, BZip2Mode.Decompress, decompressConcatenated: true);
        unpacker.CopyTo(output);
    }

    static byte[] InMemory(byte[] bytes, Action<Stream, Stream> code)
    {
        using var output = new MemoryStream();
        code(new MemoryStream(bytes), output);
        // ToArray works even on a MemoryStream that the coder has closed.
        return output.ToArray();
    }

    /// <summary>
    /// Catches every exception, a missing source included, so callers must check the result.
    /// </summary>
    static bool Try(string source, string target, Action<Stream, Stream> code)
    {
        try
        {
            WholeFile.Convert(source, target, code);
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine(failure.Message);
            return false;
        }
    }
}
