/*
 * Checks the helpers in GzipHelper against the xz, gzip and bzip2 command-line programs, against
 * truncated files and against headers that state false sizes. Each case runs on a fresh instance,
 * and so in a temporary folder of its own, which Dispose deletes. A case typically writes data to
 * Plain, turns it into Packed through Pack or an outside program, and unpacks that into Unpacked.
 * Run needs the three programs on the path and fails the test on a nonzero exit code.
 */
using System.Diagnostics;

namespace Brimlane.Tests;

public sealed class CompressionTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brimlane.").FullName;

    string Plain => Path.Join(folder, "plain.v1.bytes");
    string Packed => Path.Join(folder, "packed");
    string Unpacked => Path.Join(folder, "unpacked");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("xz", 0)]
    [InlineData("xz", 1_200_000)]
    [InlineData("gzip", 0)]
    [InlineData("gzip", 100_000)]
    [InlineData("bzip2", 0)]
    [InlineData("bzip2", 100_000)]
    public void TheUsualProgramsReadWhatWeWriteAndWeReadTheirs(string program, int length)
    {
        var data = WritePlain(length);

        Pack(program);
        Assert.Equal(data, Run(program, "-d", Packed));

        // The same data now goes the other way, packed by the outside program and unpacked by our
        // code, so an error shared by our packer and unpacker cannot hide.
        File.WriteAllBytes(Packed, Run(program, "-6", Plain));
        Assert.True(Unpack(program));
        Assert.Equal(data, File.ReadAllBytes(Unpacked));
    }

    [Theory]
    [InlineData("xz", true)]
    [InlineData("xz", false)]
    [InlineData("gzip", true)]
    [InlineData("bzip2", true)]
    public void AFileCutShortAnywhereFailsAndHarmsNothing(string program, bool packedByUs)
    {
        WritePlain(60);
        Pack(program);
        // xz leaves the length in its .lzma header unknown and closes the data with a mark, so its
        // files test the search for that mark, where ours state their length up front.
        var whole = packedByUs ? File.ReadAllBytes(Packed) : Run(program, "-0", Plain);
        File.WriteAllText(Unpacked, "good");

        // The lengths run from 0 to one less than the whole, so the empty file is tried and the
        // complete one is not.
        Assert.All(Enumerable.Range(0, whole.Length), length =>
        {
            File.WriteAllBytes(Packed, whole[..length]);
            Assert.False(Unpack(program));
        });

        Assert.Equal("good", File.ReadAllText(Unpacked));
        // Plain, Packed and Unpacked: no temporary file may remain.
        Assert.Equal(3, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void AFileIsPackedAndUnpackedInPlaceWithItsLengthInTheHeader()
    {
        var data = WritePlain(10);

        GzipHelper.LZMAFile(Plain);
        // An .lzma header holds one byte of properties, four of dictionary size and then eight of
        // length, hence offset 5.
        Assert.Equal(10, BitConverter.ToInt64(File.ReadAllBytes(Plain), startIndex: 5));
        GzipHelper.UnLZMAFile(Plain);

        Assert.Equal(data, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder))));
        Assert.Equal(data, GzipHelper.GzipDecompress(GzipHelper.GzipCompress(data)));
    }

    // A file of half a megabyte that says what a file of gigabytes would.
    [Theory]
    [InlineData("length", "claims 3000000000 bytes")]
    [InlineData("dictionary", null)]
    [InlineData("end mark", "unpacks to more than")]
    public void AHeaderIsBelievedOnlyAsFarAsTheFilesLengthAllows(string claim, string? complaint)
    {
        var data = claim == "end mark" ? new byte[16 << 20] : WritePlain(500_000);
        if (claim == "end mark")
        {
            File.WriteAllBytes(Plain, data);
            File.WriteAllBytes(Packed, Run("xz", "-6", Plain));
            Assert.Equal(-1, BitConverter.ToInt64(File.ReadAllBytes(Packed), startIndex: 5));
        }
        else
        {
            GzipHelper.LZMAFile(Plain, Packed);
            using var file = File.OpenWrite(Packed);
            // Offset 5 overwrites the eight-byte length with 3,000,000,000; offset 1 overwrites
            // the four-byte dictionary size with 3 << 30, or 3,221,225,472.
            file.Position = claim == "length" ? 5 : 1;
            file.Write(claim == "length" ? BitConverter.GetBytes(3_000_000_000L) : BitConverter.GetBytes(3u << 30));
        }

        // The counter covers the current thread alone, so the limit of 16,777,216 bytes below
        // binds what UnLZMAFile allocates on the caller's thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => GzipHelper.UnLZMAFile(Packed, Unpacked));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
        if (complaint is null)
        {
            Assert.Null(failure);
            Assert.Equal(data, File.ReadAllBytes(Unpacked));
        }
        else
        {
            Assert.Contains(complaint, failure?.Message);
            Assert.False(File.Exists(Unpacked));
        }
    }

    [Fact]
    public void AFileNamedLikeTheTemporaryOneIsLeftAlone()
    {
        var data = WritePlain(10);
        var namesake = Path.Join(folder, "plain_temp.v1_temp.bytes");
        GzipHelper.LZMAFile(Plain, namesake);
        var packed = File.ReadAllBytes(namesake);

        GzipHelper.UnLZMAFile(namesake, Plain);

        Assert.Equal(data, File.ReadAllBytes(Plain));
        Assert.Equal(packed, File.ReadAllBytes(namesake));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    static byte[] Run(string program, string option, string file)
    {
        string[] format = program == "xz" ? ["--format=lzma"] : [];
        var start = new ProcessStartInfo(program, [.. format, option, "-c", file]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Drain the output before waiting: a program blocked on a full pipe would never exit.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.ToArray();
    }

    byte[] WritePlain(int length)
    {
        // The fixed seed gives equal data for equal lengths, and having just five byte values
        // makes it compressible.
        var data = new Random(1).GetItems<byte>([0, 10, 65, 200, 255], length);
        File.WriteAllBytes(Plain, data);
        return data;
    }

    void Pack(string program)
    {
        if (program == "xz")
        {
            GzipHelper.LZMAFile(Plain, Packed);
        }
        else
        {
            Assert.True(program == "gzip" ? GzipHelper.GZipFile(Plain, Packed) : GzipHelper.BZipFile(Plain, Packed));
        }
    }

    /// <summary>
    /// LZMA reports failure by throwing, the other two by returning false; both become false here.
    /// </summary>
    bool Unpack(string program) => program switch
    {
        "gzip" => GzipHelper.UnGzipFile(Packed, Unpacked),
        "bzip2" => GzipHelper.UnBzipFile(Packed, Unpacked),
        _ => Record.Exception(() => GzipHelper.UnLZMAFile(Packed, Unpacked)) is null,
    };
}
