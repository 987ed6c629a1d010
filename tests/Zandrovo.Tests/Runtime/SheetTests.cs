/*
 * Checks how baked sprite sheets are decoded, refused, cut and released. `SheetPng.TryRead` is the
 * quick reader, which gives null for what it does not take, and `SheetPng.Read` goes on to the
 * general decoder or throws. The later tests go through `ContentLibrary`, which decodes a sheet
 * when a sprite's `Picture` is read and keeps the result, or the failure, for the sheet's other
 * sprites. Tests that need a broken sheet build a content folder of their own and delete it at the
 * end.
 */
using System.Buffers.Binary;

namespace Zandrovo.Tests.Runtime;

public sealed class SheetTests
{
    [Theory]
    [InlineData("places/menu")] // its rows use all five filters
    [InlineData("theme")]
    public void A_baked_sheet_is_read_quickly_and_exactly_as_the_general_decoder_reads_it(string sheet)
    {
        var file = File.ReadAllBytes(Path.Combine(Checkout.ContentFolder, "art", $"{sheet}.png"));

        var quick = SheetPng.TryRead(file);

        Assert.NotNull(quick);
        Assert.Equal(Picture.Decode(file).Pixels, quick.Pixels);
    }

    [Fact]
    public void A_picture_in_another_form_goes_to_the_general_decoder_and_a_damaged_one_is_refused()
    {
        var picture = new Picture(5, 3);
        picture.Fill(new Pixel(10, 200, 30));
        var withoutAlpha = picture.EncodePng(withAlpha: false);
        var baked = picture.EncodePng();

        Assert.Null(SheetPng.TryRead(withoutAlpha));
        Assert.Equal(picture.Pixels, SheetPng.Read(withoutAlpha).Pixels);
        // A PNG ends in a 12-byte end chunk, so taking off 20 bytes also cuts into the chunk
        // before it.
        Assert.Null(SheetPng.TryRead(baked[..^20]));
        Assert.Throws<InvalidDataException>(() => SheetPng.Read(baked[..^20]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // which goes on to the general decoder
    public void A_sheet_whose_header_claims_more_pixels_than_its_file_can_hold_is_refused_before_they_are_allocated(bool baked)
    {
        var picture = new Picture(64, 64);
        var file = picture.EncodePng(withAlpha: baked);
        // The width stands at byte 16 of a PNG and the height at byte 20, both big-endian: 8 bytes
        // of signature, then 4 of length and 4 of type for the header chunk.
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(16), 8000);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(20), 8000);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var failure = Assert.Throws<InvalidDataException>(() => SheetPng.Read(file));

        // The claimed picture would take 8000 x 8000 x 4 = 256 million bytes, against the 1 MiB
        // allowed here. Counting this thread alone keeps tests that run beside it out of the sum.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        Assert.Contains("8000 x 8000", failure.Message);
    }

    [Fact]
    public void A_sheet_that_cannot_be_decoded_is_tried_once_and_every_sprite_of_it_then_fails_alike()
    {
        var folder = Directory.CreateTempSubdirectory("zandrovo-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "art"));
        var original = Path.Combine(Checkout.ContentFolder, "art", "theme");
        File.Copy($"{original}.json", Path.Combine(folder, "art", "theme.json"));
        // The index is whole and just the picture is cut short, so the sprite is found and the
        // failure comes from decoding.
        File.WriteAllBytes(Path.Combine(folder, "art", "theme.png"), File.ReadAllBytes($"{original}.png")[..4000]);
        var content = new ContentLibrary(folder);

        var first = Assert.Throws<ContentException>(() => content.Sprite("theme/Panel").Picture);
        // The picture is now whole, so a second try at decoding would succeed. Getting the same
        // exception object for another sprite shows that the first failure was kept.
        File.Copy($"{original}.png", Path.Combine(folder, "art", "theme.png"), overwrite: true);

        Assert.Same(first, Assert.Throws<ContentException>(() => content.Sprite("theme/Light").Picture));
        Assert.Contains("theme.png cannot be drawn", first.Message);
        Assert.DoesNotContain('\0', first.Message);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A whole PNG that is smaller than what its index cuts from it, as one put in a sheet's place would be.</summary>
    [Theory]
    [InlineData(4, 12, 12, 4, 4, false)] // the whole picture is smaller than the index
    [InlineData(16, 12, 0, 8, 8, false)] // past the right edge
    [InlineData(16, 0, 12, 4, 8, false)] // past the foot
    [InlineData(16, -1, 0, 4, 4, false)]
    [InlineData(16, 0, 0, -4, 4, false)]
    [InlineData(16, 12, 12, 4, 4, true)] // to the last pixel
    public void A_sheet_that_does_not_hold_what_its_index_cuts_from_it_cannot_be_drawn_and_is_named_with_the_cut(
        int size, int x, int y, int width, int height, bool holds)
    {
        // A cut holds when its far edges stay within the picture: 12 + 8 = 20 is past a width of
        // 16, while 12 + 4 = 16 just fits. "Corner" fits in all the cases, even in the picture of
        // 4 x 4.
        var folder = Directory.CreateTempSubdirectory("zandrovo-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "art"));
        File.WriteAllText(
            Path.Combine(folder, "art", "badge.json"),
            $$"""{ "Corner": { "rect": [0, 0, 2, 2], "pivot": [0, 0] }, "Icon": { "rect": [{{x}}, {{y}}, {{width}}, {{height}}], "pivot": [0.5, 0.5] } }""");
        File.WriteAllBytes(Path.Combine(folder, "art", "badge.png"), new Picture(size, size).EncodePng());
        var content = new ContentLibrary(folder);

        if (holds)
        {
            Assert.Equal(size, content.Sprite("badge/Icon").Picture.Width);
        }
        else
        {
            // The picture and its index do not belong together, so no sprite of the sheet is drawn, not even one that fits.
            var failure = Assert.Throws<ContentException>(() => content.Sprite("badge/Corner").Picture);
            Assert.Contains("badge.png cannot be drawn", failure.Message);
            Assert.Contains($"\"Icon\" of {width} x {height} at {x}, {y}", failure.Message);
            Assert.Same(failure, Assert.Throws<ContentException>(() => content.Sprite("badge/Icon").Picture));
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Only_the_sheets_drawn_since_the_last_count_keep_their_pixels_and_a_released_one_is_decoded_again()
    {
        var content = new ContentLibrary(Checkout.ContentFolder);
        var (kept, released) = (content.Sprite("theme/Panel"), content.Sprite("places/menu/Sky"));
        // The released pixels are copied, so the last check compares with values that do not
        // depend on the library's own array.
        var (keptPicture, releasedPixels) = (kept.Picture, released.Picture.Pixels.ToArray());

        content.ForgetDrawnSheets();
        // Reading `Picture` is what counts as drawing, so this read alone saves the sheet from the
        // release below.
        _ = kept.Picture;
        content.ReleaseUndrawnSheets();

        Assert.Same(keptPicture, kept.Picture);
        // At four bytes a pixel, just the kept sheet is counted. This has to come before the next
        // line, which decodes the released sheet again and so raises the sum.
        Assert.Equal(keptPicture.Pixels.Length * 4, content.DecodedSheetBytes);
        Assert.Equal(releasedPixels, released.Picture.Pixels);
    }
}
