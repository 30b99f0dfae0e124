/*
 * Turns a level file into live scene data and back. Reading takes the bytes from the resources,
 * parses the XML and hands it to LevelReader, which checks the document before it fills the
 * components; the faults caught on the way come out as one LevelFileException that names the file.
 * Writing builds the whole document in memory through the private Compose, so a saved file and the
 * bytes from the public Compose have the same form. Reading goes through Resources while writing
 * goes to Folder, so the two need not meet in the same place.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Orchard.Game;

/// <summary>Reads and writes the level files.</summary>
public sealed class LevelMapManager : Singleton<LevelMapManager>
{
    public const string ResourceFolder = "LevelData";

    /// <summary>
    /// The order is part of the file format: Zip pairs these names with the layout texts by
    /// position, and LevelReader finds the elements by the same positions, 0 to 9.
    /// </summary>
    static readonly string[] layoutElements =
    [
        "normalPiece", "pStrength", "panelArray", "pieceArray", "colorArray", "multiPanelArray", "colorWeightString",
        "emptyPieceString", "subPanelTBString", "subPanelLRString",
    ];

    /// <summary>
    /// No byte order mark and a fixed line end, so the bytes do not depend on the platform.
    /// </summary>
    static readonly XmlWriterSettings fileStyle =
        new() { Indent = true, NewLineChars = "\n", Encoding = new UTF8Encoding(false) };

    /// <summary>Where the writer saves.</summary>
    public string Folder { get; set; } = "Assets/Resources/" + ResourceFolder;

    /// <summary>Reads a level into the scene's components. A file with any fault changes nothing.</summary>
    /// <exception cref="LevelFileException">The file is missing or malformed.</exception>
    public void readLevelMapXmlFile(string levelnumber, GameManager gm, WinningConditions wc, BoardLayout bl)
    {
        string path = $"{ResourceFolder}/{levelnumber}";
        try
        {
            // A missing file is thrown inside the try, so that it gets its path like the other
            // faults. Where Locate finds nothing, level 7 reports "LevelData/7.xml: there is no
            // such file".
            using var content = new MemoryStream(Resources.Bytes(path) ?? throw new LevelFileException("there is no such file"));
            using var reader = XmlReader.Create(content, new() { DtdProcessing = DtdProcessing.Prohibit });
            new LevelReader(XElement.Load(reader), bl).Fill(gm, wc);
        }
        catch (Exception fault) when (fault is LevelFileException or XmlException || Files.IsFailure(fault))
        {
            throw new LevelFileException($"{Resources.Locate(path) ?? path + ".xml"}: {fault.Message}");
        }
    }

    public void CreateLevelMapXmlFile(GameManager gm, WinningConditions wc, int width, int height, int numberoOfActiveType,
        string levelnumber, string normalPieceString, string pStrength, string panelArray, string pieceArray, string colorArray,
        string multiPanelArray, string colorWeightString, string emptyPieceString,
        string subPanelTBString, string subPanelLRString)
    {
        var content = Compose(gm, wc, width, height, numberoOfActiveType, levelnumber,
        [
            normalPieceString, pStrength, panelArray, pieceArray, colorArray, multiPanelArray, colorWeightString,
            emptyPieceString, subPanelTBString, subPanelLRString,
        ]);
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Path.Combine(Folder, levelnumber + ".xml"), content);
    }

    /// <summary>The file that saving this layout would write.</summary>
    public static byte[] Compose(BoardLayout layout) => Compose(layout.gm, layout.wc,
        layout.gm.boardWidth, layout.gm.boardHeight, layout.gm.NumOfActiveType, $"{layout.currentLevel}", layout.Export());

    public void CreateFile(string path, string name, string change_value) =>
        File.WriteAllText(Path.Combine(path, name), change_value, Encoding.ASCII);

    protected override void FirstFrame() => Owner.KeepAcrossScenes();

    static byte[] Compose(
        GameManager gm, WinningConditions wc, int width, int height, int colours, string number, string[] layout)
    {
        // XElement ignores null content, so without random weights infor has no child, and
        // LevelReader then leaves the live weights as they are.
        var level = new XElement("Level",
            new XElement("infor",
                new XAttribute("LevelNumber", number), new XAttribute("Width", width), new XAttribute("Height", height),
                new XAttribute("NumOfActiveType", colours), new XAttribute("IsRandomtype", LevelText.Write(gm.isRandomtype)),
                gm.isRandomtype ? new XElement(nameof(gm.typeWeight), LevelText.WriteItems(gm.typeWeight)) : null),
            new XElement("LevelMap", layoutElements.Zip(layout, (name, text) => new XElement(name, text))),
            LevelTarget.Write(wc));
        using var content = new MemoryStream();
        using (var writer = XmlWriter.Create(content, fileStyle))
            level.Save(writer);
        // The writer is disposed by now, so its buffered text is out and the line end lands after
        // the root element.
        content.WriteByte((byte)'\n');
        return content.ToArray();
    }
}
