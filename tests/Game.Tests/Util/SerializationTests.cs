/*
 * Covers what the game stores as text or bytes: XML records, enciphered files, bzip2 data and
 * saved objects. Purse is the sample record, and its value equality lets a test compare a whole
 * round trip at once. Where an outside reference exists, such as the framework's XML writer,
 * openssl or the bzip2 program, results are compared with it, so that a writer and a reader
 * sharing the same mistake cannot pass. Tests that touch data files or settings start a TestApp
 * first.
 */
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Serialization;
using CsCheck;

namespace CoinFrenzil.Game.Tests.Util;

public class SerializationTests
{
    /// <summary>
    /// Sixteen characters make sixteen bytes, the key size of AES-128.
    /// </summary>
    private const string Key = "0123456789abcdef";

    private readonly SerializeHelper<Purse> xml = new();

    /// <summary>
    /// XmlSerializer needs a public type with a parameterless constructor. The default of 40 is not
    /// zero, so a missing Coins element can be told from a zero.
    /// </summary>
    public sealed record Purse
    {
        public int Coins = 40;
        public string Owner = "";
    }

    [Fact]
    public void A_record_is_one_line_that_reads_back_with_or_without_its_mark()
    {
        var purse = new Purse { Coins = 7, Owner = "小狐 <&>" };

        var text = xml.SerializeObjectToString(purse);

        Assert.StartsWith("\uFEFF<?xml version=\"1.0\" encoding=\"utf-8\"?><Purse xmlns:xs", text, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', text);
        Assert.Equal(purse, xml.DeserializeObjectToString(text));
        // text[2..] drops the byte order mark and the "<", which is then put back, leaving the
        // same document without its mark.
        Assert.Equal(purse, xml.DeserializeObjectToString("<" + text[2..]));
    }

    [Fact]
    public void A_record_as_text_is_what_the_bytes_of_its_document_hold()
    {
        string[] awkward = ["\t", "\n", "\r\n", "\r", "小狐", "😀", "]]>", "&amp;", "<", "\"'", "\u00A0", "\uFFFD"];
        // The range ends before the surrogates, which cannot be encoded singly. Line breaks,
        // markup and an emoji come from the awkward list, because they are escaped, normalised or
        // made of two chars.
        var piece = Gen.OneOf(
            Gen.Char[' ', '\uD7FF'].Select(character => character.ToString()),
            Gen.Int[0, awkward.Length - 1].Select(index => awkward[index]));
        piece.Array[0, 40].Select(string.Concat).Sample(owner =>
        {
            var purse = new Purse { Owner = owner };
            Assert.Equal(Document(purse), xml.SerializeObjectToString(purse));
            // A cut of 1 removes the mark and one character more, hence [2..].
            Assert.Equal(Document(purse)[2..], xml.SerializeObjectToString(purse, cut: 1));
        });

        static string Document(Purse purse)
        {
            using var bytes = new MemoryStream();
            // The writer must be disposed before the bytes are read, or buffered text would be
            // missing. GetString keeps the mark as U+FEFF.
            using (var writer = XmlWriter.Create(bytes, new XmlWriterSettings { Encoding = Encoding.UTF8 }))
                new XmlSerializer(typeof(Purse)).Serialize(writer, purse);
            return Encoding.UTF8.GetString(bytes.ToArray());
        }
    }

    /// <summary>
    /// The text is already decoded, so the declared encoding must not be applied to it again; the
    /// Chinese characters would not survive the first two.
    /// </summary>
    [Theory]
    [InlineData("iso-8859-1")]
    [InlineData("us-ascii")]
    [InlineData("utf-16")]
    public void A_text_keeps_what_it_holds_whatever_encoding_it_declares(string encoding) =>
        Assert.Equal(new Purse { Owner = "Jürgen 小狐" }, xml.DeserializeObjectToString(
            $"<?xml version=\"1.0\" encoding=\"{encoding}\"?><Purse><Coins>40</Coins><Owner>Jürgen 小狐</Owner></Purse>"));

    [Fact]
    public void Missing_elements_keep_their_defaults_and_strange_ones_are_skipped() =>
        Assert.Equal(new Purse { Owner = "a" }, xml.DeserializeObjectToString("<Purse><Hat/><Owner>a</Owner></Purse>"));

    /// <summary>
    /// Entities are refused whether they are internal or point to a file, and so are a nil root, a
    /// number that does not parse and a text that breaks off. All of them surface as
    /// InvalidOperationException.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE Purse [<!ENTITY a 'x'>]><Purse><Owner>&a;</Owner></Purse>")]
    [InlineData("<!DOCTYPE Purse [<!ENTITY a SYSTEM 'file:///etc/hostname'>]><Purse><Owner>&a;</Owner></Purse>")]
    [InlineData("<Purse xmlns:xsi='http://www.w3.org/2001/XMLSchema-instance' xsi:nil='true'/>")]
    [InlineData("<Purse><Coins>many</Coins></Purse>")]
    [InlineData("<Purse><Coins>4")]
    public void Broken_and_hostile_documents_are_refused(string text) =>
        Assert.Throws<InvalidOperationException>(() => xml.DeserializeObjectToString(text));

    [Fact]
    public void A_data_file_is_seeded_once_from_the_shipped_text()
    {
        var catalogue = new Catalogue();
        catalogue.AddText("AD/purse.v1", "<Purse><Coins>5</Coins></Purse>");
        using var app = new TestApp(catalogue: catalogue);

        // The shipped text is found under the file name without its last extension, so
        // "purse.v1.xml" leads to "AD/purse.v1".
        Assert.Equal(5, xml.ReadData("purse.v1.xml").Coins);
        xml.SerializeObjectToFile(new Purse { Coins = 6 }, DataFiles.PathOf("purse.v1.xml"));
        // The file now takes precedence over the shipped 5, also when it is read through
        // XmlHelper.
        Assert.Equal(6, new XmlHelper<Purse>().ReadData("purse.v1.xml").Coins);

        Assert.Throws<KeyNotFoundException>(() => xml.ReadData("other.xml"));
        // A failed lookup must not leave an empty file, which a later read would take for data.
        Assert.False(File.Exists(DataFiles.PathOf("other.xml")));
    }

    [Fact]
    public void The_cipher_agrees_with_openssl()
    {
        // openssl enc -aes-128-cbc, with the key's bytes as both -K and -iv.
        var expected = Convert.FromHexString("8aaeaca1a38ca3751d4d408e5914857aa7eeaba80f829556eae823b4a21fc032");
        var plain = "sixteen byte msg"u8.ToArray();

        Assert.Equal(expected, Cryptography.AesEncrypt(Key, plain));
        Assert.Equal(plain, Cryptography.AesDecrypt(Key, expected));
        // Sixteen plain bytes fill a block, so the padding takes a second one and the result has
        // 32 bytes. Without that block the last byte is "g", or 103, which is no valid padding
        // length. The next line fails because a key of 15 bytes fits no AES size.
        Assert.Throws<CryptographicException>(() => Cryptography.AesDecrypt(Key, expected[..16]));
        Assert.Throws<CryptographicException>(() => Cryptography.AesEncrypt(Key[1..], plain));
    }

    [Fact]
    public void Text_files_are_enciphered_with_the_key_from_the_settings()
    {
        using var app = new TestApp(new TestOptions { Settings = { ["XmlFiles:Key"] = Key } });
        var (helper, file) = (new XmlHelper(), DataFiles.PathOf("note.xml"));

        helper.CreateXML(file, "<金币/>");

        // Reads the file without LoadXML, to prove that it holds Base64 of the enciphered UTF-8
        // text and no byte order mark.
        Assert.Equal("<金币/>"u8, Cryptography.AesDecrypt(Key, Convert.FromBase64String(File.ReadAllText(file))));
        Assert.Equal("<金币/>", helper.LoadXML(file));
    }

    // What "bzip2 -9" makes of each text.
    [Theory]
    [InlineData("", "QlpoORdyRThQkAAAAAA=")]
    [InlineData("Coin Frenzil 金币",
        "QlpoOTFBWSZTWU1mh0QAAAEV6UAACQACJZAQIIAgAABAAiAgADFMABNCgZG9Uaeo7mIAoQEqUp+LuSKcKEgms0OiAA==")]
    public void Compression_agrees_with_the_bzip2_program(string text, string packed)
    {
        // The packed text is wrapped in quotation marks, which replaceSymbol removes before
        // decoding.
        Assert.Equal(text, GZipHelper.Decompress($"\"{packed}\"", replaceSymbol: true));
        Assert.Equal(packed, GZipHelper.Compress(text));
    }

    [Fact]
    public void Data_that_is_not_whole_bzip2_fails()
    {
        var packed = GZipHelper.CompressToByte(string.Concat(Enumerable.Range(0, 3000)));

        Assert.Throws<InvalidDataException>(() => GZip.Unzip("plain text"u8.ToArray()));
        // The first cut leaves only the four header bytes, the last misses three bytes of the end.
        // The slice is taken inside the lambda, so packed has to stay longer than 500 bytes for
        // that cut to reach Unzip.
        Assert.All([4, 5, 12, 500, packed.Length - 3], length => Assert.ThrowsAny<Exception>(() => GZip.Unzip(packed[..length])));
        Assert.ThrowsAny<Exception>(() => GZip.Unzip("BZh9 and then plain text"u8.ToArray()));
    }

    [Fact]
    public void Saved_objects_survive_a_crash_and_removed_ones_stay_gone()
    {
        using var app = new TestApp();
        Persistence.Save("kept", new Purse { Coins = 9 });
        Persistence.Save("dropped", 1);
        Persistence.RemoveKey("dropped");

        // Nothing is flushed by hand before the crash, so Save and RemoveKey must have taken
        // lasting effect on their own.
        app.RestartAfterCrash();

        Assert.Equal(9, Persistence.Get<Purse>("kept")?.Coins);
        Assert.False(Persistence.ExistKey("dropped"));
        // A missing key gives an empty text, or the fallback if one is passed.
        Assert.Equal(("", 3), (Persistence.Get("dropped"), Persistence.Get("dropped", 3)));
    }
}
