/*
 * Draws each chosen exhibit in a headless game of its own and saves it as a PNG, with a contact
 * sheet of them all on request. Run resolves the names, then Photograph starts the game, shows the
 * exhibit, takes the picture and stops the game again. Errors gathered by the host during that
 * time make the exit code 1, though the pictures are still written.
 */
using System.IO.Enumeration;

namespace Quibbo.Playtest;

/// <summary>Renders scenes, templates and art to PNG files, without a window.</summary>
sealed class GalleryCommand : ICommand
{
    public string Name => "gallery";

    public string Usage =>
        "DIR [--size WxH] [--language en|zh] [--seconds S] [--sheet] [--list] [NAME...]\n"
        + "      NAME is a scene, a template (Bull, Animals.Bull) or a picture (Art/Props/coin), and may hold *";

    public int Run(string[] arguments)
    {
        var options = GalleryOptions.Parse(arguments);
        var exhibits = Choose(Exhibit.All(), options.Names).FindAll(exhibit => exhibit.HasLooks());
        if (exhibits is [])
            throw new UsageException("None of these has anything to show.");
        // The list is printed before the folder is created, so listing leaves nothing on disk.
        if (options.List)
        {
            exhibits.ForEach(exhibit => Console.WriteLine(exhibit.Name));
            return 0;
        }

        Directory.CreateDirectory(options.Folder);
        using var sheet = options.Sheet ? new ContactSheet(exhibits.Count, options.Size) : null;
        var faults = 0;
        foreach (var exhibit in exhibits)
        {
            // A new host for each exhibit keeps its errors apart from those of the exhibits before
            // it.
            var host = new HeadlessHost();
            var png = Photograph(exhibit, host, options);
            sheet?.Add(exhibit.Name, png);
            // Slashes become dots, so Art/Props/coin is saved as Art.Props.coin.png directly in
            // the folder.
            Save(options.Folder, exhibit.Name.Replace('/', '.'), png);
            // At most three different messages are printed, but every error counts: one repeated
            // 50 times gives one line and adds 50 faults.
            foreach (var error in host.Errors.Distinct().Take(3))
                Console.Error.WriteLine($"  {error}");
            faults += host.Errors.Count;
        }

        if (sheet is not null)
            Save(options.Folder, "sheet", sheet.ToPng());
        return faults == 0 ? 0 : 1;
    }

    /// <summary>With no names, everything but the bare art.</summary>
    static List<Exhibit> Choose(List<Exhibit> all, List<string> names) =>
        names is []
            ? all.FindAll(exhibit => !exhibit.IsArt)
            : [.. names.SelectMany(name => Matching(all, name)).Distinct()];

    /// <summary>
    /// A pattern is tried on the full name and on the part after its last dot, so Bull finds
    /// Animals.Bull. Case is ignored, and a pattern that fits nothing is an error even if others
    /// fit.
    /// </summary>
    static List<Exhibit> Matching(List<Exhibit> all, string pattern)
    {
        return all.FindAll(exhibit => Fits(exhibit.Name) || Fits(exhibit.Name.Split('.')[^1])) is [_, ..] found
            ? found
            : throw new UsageException($"Nothing is called {pattern}; --list shows what there is.");

        bool Fits(string name) => FileSystemName.MatchesSimpleExpression(pattern, name);
    }

    /// <summary>
    /// The order matters: size and language are set before the exhibit is shown, so that it is laid
    /// out with them. The picture, the text audit and the missing terms are all taken from the
    /// scene before the runtime stops.
    /// </summary>
    static byte[] Photograph(Exhibit exhibit, HeadlessHost host, GalleryOptions options)
    {
        GameContent.Start(host);
        Display.Size = options.Size;
        Terms.Language = options.Language;
        Runtime.Guard(() => exhibit.Show(options.Seconds), exhibit.Name);
        var png = Renderer.Snapshot().ToPng();
        TextAudit.OfScene().ForEach(Logger.Error);
        foreach (var term in Terms.Missing)
            Logger.Error($"The term \"{term}\" is missing.");
        Runtime.Stop();
        return png;
    }

    static void Save(string folder, string name, byte[] png)
    {
        var path = Path.Combine(folder, $"{name}.png");
        File.WriteAllBytes(path, png);
        Console.WriteLine(path);
    }
}
