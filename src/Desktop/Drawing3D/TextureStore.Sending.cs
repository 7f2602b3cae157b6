using Silk.NET.OpenGL;
using SkiaSharp;

namespace CoinFrenzil.Desktop.Drawing3D;

// How a texture reaches the graphics card: in bands of rows over several frames, or made whole by the maker of textures.
internal sealed partial class TextureStore
{
    /// <summary>Gives the texture its smaller copies and its manner of being drawn, and has it drawn from now on.</summary>
    private uint Finish(Sending whole)
    {
        if (sending == whole)
            sending = null;
        gl.BindTexture(TextureTarget.Texture2D, whole.Texture);
        for (var level = whole.SentLevels; level < whole.Levels.Length; level++)
            gl.SetLevel(level, whole.Levels[level].Width, whole.Levels[level].Height, whole.Levels[level].GetPixelSpan());
        whole.FreeLevels();
        textures[whole.Source] = whole.Texture;
        gl.SetWrap(GLEnum.Repeat);
        gl.SetTexture(GLEnum.TextureMinFilter, isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        // Nearly everything is seen at a slant, where the plain choice of detail level is too blurred.
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureLodBias, -0.5f);
        return whole.Texture;
    }

    /// <summary>
    /// A texture that is given its pixels a band of rows at a time, and is not drawn from until it is whole. With room made
    /// for all its levels, the smaller copies are sent in bands too; else they are left for the finish. With a maker, it is
    /// made and sent whole there, unless the maker fails.
    /// </summary>
    private sealed class Sending
    {
        private readonly GL gl;
        private readonly bool hasStorage;
        private readonly TextureMaker? maker;
        private Task<uint>? made;
        private Task<uint>? givenUp;
        private uint texture;
        private int sentRows;

        public Sending(GL gl, Source source, SKBitmap[] levels, bool hasStorage, TextureMaker? maker)
        {
            (this.gl, this.hasStorage, this.maker, Source, Levels) = (gl, hasStorage, maker, source, levels);
            made = maker?.Picture(levels, hasStorage);
            if (made is null or { IsFaulted: true })
                Start();
        }

        public Source Source { get; }

        /// <summary>The picture and its smaller copies.</summary>
        public SKBitmap[] Levels { get; }

        /// <summary>How many of the levels have been sent whole.</summary>
        public int SentLevels { get; private set; }

        /// <summary>Whether the maker is still at it.</summary>
        public bool IsWaiting => made is { IsCompleted: false };

        public uint Texture => texture;

        /// <summary>Sends the next band of rows, of one level or of several small ones. True once all are sent.</summary>
        public bool SendBand()
        {
            if (made is { IsCompletedSuccessfully: true })
            {
                (texture, SentLevels) = (made.Result, Levels.Length);
                return true;
            }
            if (made is not null)
            {
                // Wanted before the maker is done, or after it failed, it is made here; what the maker makes is deleted.
                if (!made.IsCompleted)
                {
                    maker!.Delete(made);
                    givenUp = made;
                }
                Start();
            }

            gl.BindTexture(TextureTarget.Texture2D, texture);
            var lastLevel = hasStorage ? Levels.Length : 1;
            for (var room = BytesPerBand; room > 0 && SentLevels < lastLevel;)
            {
                var picture = Levels[SentLevels];
                var rows = Math.Clamp(room / picture.RowBytes, 1, picture.Height - sentRows);
                var pixels = picture.GetPixelSpan().Slice(sentRows * picture.RowBytes, rows * picture.RowBytes);
                gl.SetRows(SentLevels, sentRows, picture.Width, rows, pixels);
                (room, sentRows) = (room - (rows * picture.RowBytes), sentRows + rows);
                if (sentRows == picture.Height)
                    (SentLevels, sentRows) = (SentLevels + 1, 0);
            }
            return SentLevels == lastLevel;
        }

        /// <summary>Frees the pixels, once the maker no longer reads them.</summary>
        public void FreeLevels()
        {
            if (givenUp is null)
                Free(Levels);
            else
                _ = givenUp.ContinueWith(_ => Free(Levels), TaskScheduler.Default);
        }

        /// <summary>Makes the texture on this thread, to be sent in bands.</summary>
        private void Start()
        {
            made = null;
            texture = hasStorage
                ? gl.NewColorTextureWithLevels(Levels[0].Width, Levels[0].Height, Levels.Length)
                : gl.NewColorTexture(Levels[0].Width, Levels[0].Height, []);
        }
    }
}
