using System.Runtime.CompilerServices;

namespace Zandrovo.Runtime;

/// <summary>The picture that sprites are cut from: one that was given, or a sheet's, decoded when it is drawn.</summary>
internal sealed class Atlas
{
    private readonly Func<Picture>? decode;
    private Picture? picture;

    public Atlas(Picture picture) => this.picture = picture;

    public Atlas(Func<Picture> decode) => this.decode = decode;

    public Picture Picture
    {
        get
        {
            IsDrawn = true;
            return picture ??= decode!();
        }
    }

    /// <summary>Whether the picture was asked for since this was last set to false.</summary>
    public bool IsDrawn { get; set; }

    public long DecodedBytes => decode is null || picture is null ? 0 : (long)picture.Pixels.Length * Unsafe.SizeOf<Pixel>();

    /// <summary>Lets go of a decoded picture; one that was given stays.</summary>
    public void Release()
    {
        if (decode is not null)
            picture = null;
    }
}
