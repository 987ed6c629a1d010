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
        Assert.Null(SheetPng.TryRead(baked[..^20]));
        Assert.Throws<InvalidDataException>(() => SheetPng.Read(baked[..^20]));
    }

    [Fact]
    public void Only_the_sheets_drawn_since_the_last_count_keep_their_pixels_and_a_released_one_is_decoded_again()
    {
        var content = new ContentLibrary(Checkout.ContentFolder);
        var (kept, released) = (content.Sprite("theme/Panel"), content.Sprite("places/menu/Sky"));
        var (keptPicture, releasedPixels) = (kept.Picture, released.Picture.Pixels.ToArray());

        content.ForgetDrawnSheets();
        _ = kept.Picture;
        content.ReleaseUndrawnSheets();

        Assert.Same(keptPicture, kept.Picture);
        Assert.Equal(keptPicture.Pixels.Length * 4, content.DecodedSheetBytes);
        Assert.Equal(releasedPixels, released.Picture.Pixels);
    }
}
