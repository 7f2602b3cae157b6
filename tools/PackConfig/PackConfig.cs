/*
 * Builds one XML document from the section files, changes it for the group, and writes it
 * encrypted with AES. Execute runs the steps in order: join, strip comments, apply the overrides,
 * then encipher and write. Apply reports a path that matches nothing as a logged error, which
 * makes Execute stop before it touches the destination.
 */
using System.IO;
using System.Linq;
using System.Runtime.Serialization.Json;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using System.Xml.XPath;
using Microsoft.Build.Framework;

/// <summary>A build task: joins the readable sections into one group's document and enciphers it.</summary>
public sealed class PackConfig : Microsoft.Build.Utilities.Task
{
    [Required] public ITaskItem[] Sections { get; set; }

    /// <summary>The settings file that holds the key.</summary>
    [Required] public string Settings { get; set; }

    [Required] public string Destination { get; set; }

    /// <summary>What differs for this group; a group without such a file takes the sections as they are.</summary>
    public string Overrides { get; set; }

    public override bool Execute()
    {
        // Each section keeps its own root element, so an override path starts from that name,
        // below XmlConfig.
        var document = new XElement("XmlConfig", Sections.Select(section => XElement.Load(section.ItemSpec)));
        document.DescendantNodes().OfType<XComment>().Remove();
        // File.Exists answers false for null, so Overrides may be left unset.
        if (File.Exists(Overrides))
        {
            // Changes apply in file order, so a later one wins over an earlier one for the same
            // node.
            foreach (var change in XElement.Load(Overrides).Elements("Set"))
                Apply(document, (string)change.Attribute("path"), (string)change.Attribute("value"));
        }
        // Checked only after all the changes, so one build lists every path that failed.
        if (Log.HasLoggedErrors)
            return false;

        Directory.CreateDirectory(Path.GetDirectoryName(Destination));
        File.WriteAllBytes(Destination, Encipher(Encoding.UTF8.GetBytes(document.ToString(SaveOptions.DisableFormatting))));
        return true;
    }

    private void Apply(XElement document, string path, string value)
    {
        // The path must select nodes, since a number such as count() gives fails the cast. The
        // list is complete before any value changes, as setting an element replaces its content.
        var matches = ((System.Collections.IEnumerable)document.XPathEvaluate(path)).Cast<XObject>().ToList();
        if (matches.Count == 0)
            Log.LogError("{0}: nothing matches {1}.", Overrides, path);
        foreach (var match in matches)
        {
            (match as XElement)?.SetValue(value);
            (match as XAttribute)?.SetValue(value);
        }
    }

    private byte[] Encipher(byte[] plain)
    {
        // This reader presents JSON as XML, so nested properties are read as child elements.
        using var json = JsonReaderWriterFactory.CreateJsonReader(File.ReadAllBytes(Settings), XmlDictionaryReaderQuotas.Max);
        var key = Encoding.UTF8.GetBytes(XElement.Load(json).Element("Configuration").Element("Key").Value);
        using var aes = Aes.Create();
        using var cipher = aes.CreateEncryptor(key, key);
        // Padding always adds 1 to 16 bytes: 32 bytes of text become 48.
        return cipher.TransformFinalBlock(plain, 0, plain.Length);
    }
}
