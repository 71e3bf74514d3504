/*
 * Drives livery uploads against a test server: start an upload, put the file at the URL handed
 * back, then finalize or abort it. A separate installation, the painter, does the writing, while
 * the test's own player does the looking, so a downloaded picture has gone from one client through
 * the server to another. Save runs a whole upload; tests that must stop halfway call Initiate and
 * Put themselves.
 */
using System.IO.Compression;
using System.Text;
using Kandimor.Server.Backend;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Vehicles;

namespace Kandimor.Tests;

public sealed class LiveryFileTests : BackendTest
{
    private static readonly string[] Names = ["custom_wrap.png"];
    private static readonly Texture Painting = LiveryPaintingTests.Noise();

    private readonly Installation _painter;
    private readonly Entity _owner;

    public LiveryFileTests()
    {
        _painter = Installation.Playing(Server.Address, "painter");
        _owner = Entity.Player(_painter.PlayerId);
        Play();
    }

    public override void Dispose()
    {
        // The cache is static and would otherwise carry pictures over into the next test.
        CustomWrap.textures.Clear();
        base.Dispose();
    }

    [Fact]
    public void OnlyAWholeLiveryReplacesTheStoredOne()
    {
        Assert.Null(Download());
        var png = Painting.ToPng();
        Save(png);

        var url = Initiate();
        Assert.Equal(BackendErrorCode.EntityFileOperationPending, _painter.ErrorOf(new InitiateFileUploads(_owner, Names)));
        // In turn: no bytes, no PNG, a cut tail, a surplus byte, a wrong last checksum byte, width
        // and height swapped, filter type 5 where PNG ends at 4, and one byte over the size limit.
        byte[][] refused =
        [
            [], "not a picture"u8.ToArray(), png[..^20], [.. png, 0], [.. png[..^1], (byte)~png[^1]],
            new Texture(256, 512).ToPng(), Blank(filter: 5), new byte[LiveryFile.MaxBytes + 1],
        ];
        Assert.All(refused, file => Assert.False(Put(url, file)));
        Assert.Equal(BackendErrorCode.NotFound, _painter.ErrorOf(new FinalizeFileUploads(_owner, Names)));

        var blank = Blank(filter: 0);
        // The refusals have not used up the URL, which still takes a valid file; the abort then
        // closes it, and the earlier painting remains stored.
        Assert.True(Put(url, blank));
        Assert.Null(_painter.ErrorOf(new AbortFileUploads(_owner, Names)));
        Assert.False(Put(url, blank));
        Assert.True(Download()!.Pixels.SequenceEqual(Painting.Pixels));
    }

    [Fact]
    public void PlayersWriteOnlyTheirOwnLivery()
    {
        Assert.True(Put(Initiate(), Painting.ToPng()));
        var other = Installation.Playing(Server.Address, "other");
        BackendErrorCode?[] errors =
        [
            other.ErrorOf(new InitiateFileUploads(_owner, Names)),
            other.ErrorOf(new AbortFileUploads(_owner, Names)),
            other.ErrorOf(new FinalizeFileUploads(_owner, Names)),
            _painter.ErrorOf(new InitiateFileUploads(_owner, ["../backend.db"])),
            _painter.ErrorOf(new InitiateFileUploads(_owner, [null!])),
        ];

        Assert.All(errors, error => Assert.Equal(BackendErrorCode.Malformed, error));
        // The painter's file was put but not finalized, so a picture here would mean that the
        // other player's finalize had worked.
        Assert.Null(Download());
    }

    [Fact]
    public void ADamagedDownloadGivesNoPicture()
    {
        Save(Painting.ToPng());
        // Noise hardly compresses, so its PNG is far longer than 9000 bytes and the cut surely
        // loses data.
        Server.Run(call => call.Db.Execute("UPDATE files SET content = substr(content, 1, 9000) WHERE player_id = ?1", _owner.Id));

        Assert.Null(Download());
        Assert.Contains("could not be downloaded", Assert.Single(TakeLog(LogSeverity.Warning)));
    }

    /// <summary>A transparent livery, written by hand so that each row can be given any filter type.</summary>
    private static byte[] Blank(byte filter)
    {
        // One filter byte, then four bytes for each pixel of the row.
        const int RowLength = 1 + 4 * LiveryFile.Width;
        var rows = new byte[LiveryFile.Height * RowLength];
        for (var row = 0; row < LiveryFile.Height; row++)
            rows[row * RowLength] = filter;
        using var compressed = new MemoryStream();
        // The stream must be disposed before the bytes are read, since closing it writes the last
        // block and the checksum.
        using (var deflater = new ZLibStream(compressed, CompressionLevel.Fastest))
            deflater.Write(rows);

        byte[] header = [.. BigEndian(LiveryFile.Width), .. BigEndian(LiveryFile.Height), 8, 6, 0, 0, 0];
        return [0x89, .. "PNG\r\n\u001A\n"u8, .. Chunk("IHDR", header), .. Chunk("IDAT", compressed.ToArray()), .. Chunk("IEND", [])];

        static byte[] Chunk(string type, byte[] data)
        {
            byte[] named = [.. Encoding.ASCII.GetBytes(type), .. data];
            // In a PNG chunk the length counts the data alone, while the checksum covers the type
            // as well.
            return [.. BigEndian(data.Length), .. named, .. BigEndian((int)PngCheck.Crc(named))];
        }

        static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
    }

    private static bool Put(string url, byte[] file)
    {
        var put = FileTransfer.Put(url, file, _ => { }, CancellationToken.None);
        Settle();
        // False for a transfer that failed, was cancelled or is still running after Settle.
        return put.IsCompletedSuccessfully;
    }

    private string Initiate() => Assert.Single(_painter.Send(new InitiateFileUploads(_owner, Names)).Answer!);

    private void Save(byte[] file)
    {
        Assert.True(Put(Initiate(), file));
        Assert.Null(_painter.ErrorOf(new FinalizeFileUploads(_owner, Names)));
    }

    /// <summary>What the signed-in player, who is not the painter, gets to see.</summary>
    private Texture? Download()
    {
        var wrap = Spawn(new CustomWrap());
        wrap.UpdateTexture(_painter.PlayerId, "custom_wrap");
        Settle();
        // Without this check, null could also mean that the picture had not arrived yet.
        Assert.False(wrap.textureTracker!.downloading);
        return wrap.GetTexture();
    }
}
