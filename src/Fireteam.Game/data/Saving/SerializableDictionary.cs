/*
 * Turns typed values into an XML save file and back. Write opens the root element and lets
 * WriteXml add an item per entry, while Read checks the root and hands the reader to ReadXml,
 * which refuses repeated keys. Each value carries its type as an xsi:type attribute, and ReadValue
 * accepts it just when StoredTypes lists that name. The same table feeds the value serializer, so
 * a new kind of value must be entered there before it can be read back.
 */
using System.Text;
using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Fireteam.Game;

/// <summary>The contents of a save file: typed values by key, in the order in which they were added.</summary>
public sealed class SerializableDictionary : OrderedDictionary<string, object>, IXmlSerializable
{
    private const string RootElement = "dictionary";

    /// <summary>All that a file may hold, by the name that the serializer gives each type.</summary>
    private static readonly Dictionary<string, Type> StoredTypes = new()
    {
        ["int"] = typeof(int),
        ["long"] = typeof(long),
        ["float"] = typeof(float),
        ["boolean"] = typeof(bool),
        ["ArrayOfInt"] = typeof(int[]),
        ["ArrayOfFloat"] = typeof(float[]),
        ["ArrayOfBoolean"] = typeof(bool[]),
        ["ArrayOfSoldierData"] = typeof(SoldierStorage.SoldierData[]),
        ["ArrayOfArrayOfBoolean"] = typeof(bool[][]),
        ["ArrayOfLong"] = typeof(long[]),
        ["ArrayOfItemName"] = typeof(ItemBase.ItemName[]),
    };

    /// <exception cref="XmlException">The text is not such a dictionary.</exception>
    /// <exception cref="InvalidOperationException">A key or a value does not parse.</exception>
    public static SerializableDictionary Read(Stream xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };
        using var reader = XmlReader.Create(xml, settings);
        // IsStartElement first skips the XML declaration and comments, and leaves the reader on
        // the root element, which is where ReadXml expects it.
        if (!reader.IsStartElement(RootElement))
            throw new XmlException("The root element is not a dictionary.");

        var dictionary = new SerializableDictionary();
        dictionary.ReadXml(reader);
        return dictionary;
    }

    /// <summary>
    /// The stream comes back open and positioned at its end, so a caller that reads from it must
    /// rewind it first.
    /// </summary>
    public MemoryStream Write()
    {
        var xml = new MemoryStream();
        var settings = new XmlWriterSettings { Indent = true, NewLineChars = "\n", Encoding = new UTF8Encoding(false) };
        // Disposing the writer as the method returns flushes the last text into the stream. The
        // stream stays open because CloseOutput is false by default.
        using var writer = XmlWriter.Create(xml, settings);
        writer.WriteStartElement(RootElement);
        WriteXml(writer);
        writer.WriteEndElement();
        return xml;
    }

    public XmlSchema? GetSchema() => null;

    public void WriteXml(XmlWriter writer)
    {
        // These attributes belong to the element that the caller has just opened, so they must be
        // written before the first item.
        writer.WriteAttributeString("xmlns", "xsi", null, XmlSchema.InstanceNamespace);
        writer.WriteAttributeString("xmlns", "xsd", null, XmlSchema.Namespace);
        foreach ((string key, object value) in this)
        {
            writer.WriteStartElement("item");
            writer.WriteStartElement("key");
            Serializers.Keys.Serialize(writer, key);
            writer.WriteEndElement();
            writer.WriteStartElement("value");
            if (value is bool[][] grid)
                WriteGrid(writer, grid);
            else
                Serializers.Values.Serialize(writer, value);
            writer.WriteEndElement();
            writer.WriteEndElement();
        }
    }

    public void ReadXml(XmlReader reader)
    {
        // This must be asked before Read moves on. An element such as <dictionary/> has no end
        // tag, so the loop and the last ReadEndElement would run past it.
        bool isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
            return;

        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement("item");
            // Arguments are evaluated from left to right, so the key is read before the value, as
            // they stand in the file.
            if (!TryAdd(ReadKey(reader), ReadValue(reader)))
                throw new XmlException("A key is there twice.");
            reader.ReadEndElement();
        }

        // Consumes the root's own end tag, as IXmlSerializable requires of ReadXml.
        reader.ReadEndElement();
    }

    // The serializer reads a jagged array behind an object, but throws when it is to write one.
    private static void WriteGrid(XmlWriter writer, bool[][] grid)
    {
        writer.WriteStartElement("anyType");
        // The name must match the entry in StoredTypes, or ReadValue would refuse the grid.
        writer.WriteAttributeString("xsi", "type", XmlSchema.InstanceNamespace, "ArrayOfArrayOfBoolean");
        foreach (bool[] row in grid)
        {
            // An empty row still gets its element, so the grid keeps its number of rows.
            writer.WriteStartElement("ArrayOfBoolean");
            // XmlConvert gives "true" in lower case, as XML Schema wants it; bool.ToString would
            // give "True".
            foreach (bool flag in row)
                writer.WriteElementString("boolean", XmlConvert.ToString(flag));
            writer.WriteEndElement();
        }

        writer.WriteEndElement();
    }

    private static string ReadKey(XmlReader reader)
    {
        reader.ReadStartElement("key");
        string key = Serializers.Keys.Deserialize(reader) as string ?? throw new XmlException("A key is missing.");
        reader.ReadEndElement();
        return key;
    }

    private static object ReadValue(XmlReader reader)
    {
        reader.ReadStartElement("value");
        reader.MoveToContent();
        // Looks at the attribute without moving the reader, since Deserialize needs to start on
        // this same element.
        string typeName = reader.GetAttribute("type", XmlSchema.InstanceNamespace) ?? "";
        // Drops a namespace prefix: in "xsd:int" the colon is at 3, so the slice from 4 is "int".
        // Without a colon IndexOf gives -1 and the slice starts at 0. The last test compares the
        // object that was really built with the type that the name promised.
        if (!StoredTypes.TryGetValue(typeName[(typeName.IndexOf(':') + 1)..], out Type? type)
            || Serializers.Values.Deserialize(reader) is not { } value || value.GetType() != type)
            throw new XmlException("A value is of a type that save files do not hold.");
        reader.ReadEndElement();
        return value;
    }

    /// <summary>Built once, and only when first needed: making one generates code.</summary>
    private static class Serializers
    {
        public static readonly XmlSerializer Keys = new(typeof(string));
        /// <summary>
        /// Values are declared as plain objects, so the serializer must be told of the array types
        /// in advance.
        /// </summary>
        public static readonly XmlSerializer Values = new(typeof(object), [.. StoredTypes.Values]);
    }
}
