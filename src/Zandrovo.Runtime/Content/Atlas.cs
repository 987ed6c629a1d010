using System.Runtime.CompilerServices;

namespace Zandrovo.Runtime;

/// <summary>The picture that sprites are cut from: one that was given, or a sheet's, decoded when it is drawn.</summary>
internal sealed class Atlas
{
    private readonly Func<Picture>? decode;
    private Picture? picture;
    private ContentException? failure;

    public Atlas(Picture picture) => this.picture = picture;

    public Atlas(Func<Picture> decode) => this.decode = decode;

    /// <exception cref="ContentException">The sheet cannot be decoded. It is tried once; every later use gets the same failure.</exception>
    public Picture Picture
    {
        get
        {
            IsDrawn = true;
            if (picture is not null)
                return picture;
            if (failure is not null)
                throw failure;
            try
            {
                return picture = decode!();
            }
            catch (ContentException damaged)
            {
                failure = damaged;
                throw;
            }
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
