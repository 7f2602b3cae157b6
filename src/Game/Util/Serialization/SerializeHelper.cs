using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace CoinFrenzil.Game.Util;

/// <summary>Writes a record as XML and reads it back. Documents may come from the network, so DTDs are refused.</summary>
/// <param name="custom">A serializer with overrides, for a record that holds types it cannot annotate.</param>
public sealed class SerializeHelper<T>(XmlSerializer? custom = null)
{
    private const char ByteOrderMark = '\uFEFF';

    private static readonly XmlReaderSettings SafeReading = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    private readonly XmlSerializer serializer = custom ?? new(typeof(T));

    // The room that the text is given at first, so that it seldom grows: the length of the last one written.
    private int lastLength = 256;

    /// <summary>The record as one line of XML that begins with a byte-order mark and the declaration.</summary>
    public string SerializeObjectToString(T record) => ByteOrderMark + SerializeObjectToString(record, cut: 0);

    /// <summary>
    /// The record as one line of XML, as <see cref="SerializeObjectToString(T)"/> writes it but without the byte-order mark and
    /// the first characters of the declaration that are cut. A large record is written straight into its text.
    /// </summary>
    public string SerializeObjectToString(T record, int cut)
    {
        var text = new StringBuilder(lastLength);
        using (var writer = XmlWriter.Create(new Utf8Text(text)))
            serializer.Serialize(writer, record);
        lastLength = text.Length;
        return text.ToString(cut, text.Length - cut);
    }

    /// <summary>Reads a text that is already characters: the encoding that its declaration names has nothing to decode.</summary>
    public T DeserializeObjectToString(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml.TrimStart(ByteOrderMark)), SafeReading);
        return Read(reader);
    }

    public void SerializeObjectToFile(T record, string path) => File.WriteAllBytes(path, Write(record, indent: true));

    public T DeserializeObjectToFile(string path) => Read(File.ReadAllBytes(path));

    /// <summary>
    /// Reads a file of the data folder, first copying it there from the shipped texts under "AD/" if it is missing.
    /// </summary>
    public T ReadData(string fileName) => ReadData(DataFiles.Folder, fileName);

    internal T ReadData(string folder, string fileName)
    {
        var path = $"{folder}//{fileName}";
        if (!File.Exists(path))
            DataFiles.Write(path, Resources.Text("AD/" + fileName[..fileName.LastIndexOf('.')]).StringToUTF8ByteArray());
        return DeserializeObjectToFile(path);
    }

    private byte[] Write(T record, bool indent)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, new XmlWriterSettings { Encoding = Encoding.UTF8, Indent = indent }))
            serializer.Serialize(writer, record);
        return stream.ToArray();
    }

    private T Read(byte[] document)
    {
        using var reader = XmlReader.Create(new MemoryStream(document), SafeReading);
        return Read(reader);
    }

    private T Read(XmlReader reader) =>
        serializer.Deserialize(reader) is T record
            ? record
            : throw new InvalidOperationException($"The document holds no {typeof(T).Name}.");

    /// <summary>A text that an XML writer declares as UTF-8, so that it holds what the bytes of a document would.</summary>
    private sealed class Utf8Text(StringBuilder text) : StringWriter(text, CultureInfo.InvariantCulture)
    {
        public override Encoding Encoding => Encoding.UTF8;
    }
}
