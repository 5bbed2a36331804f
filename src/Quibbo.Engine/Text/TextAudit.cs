namespace Quibbo.Engine;

/// <summary>Finds text that a player should never see, for the gallery and the content check.</summary>
public static class TextAudit
{
    static readonly string[] _leftovers = ["TRANSLATE", "NULL", "[VALUE"];

    /// <summary>One line for each fault of the labels that show now.</summary>
    public static List<string> OfScene()
    {
        List<string> faults = [];
        foreach (var label in Scene.FindAll<Label>().Where(IsShown))
            faults.AddRange(
                OfText(label.Text).Concat(OfPlace(label)).Select(fault => $"{label}: \"{label.Text}\" {fault}")
            );
        foreach (var label in Scene.FindAll<WorldLabel>().Where(label => label.IsRunning))
            faults.AddRange(OfText(label.Text).Select(fault => $"{label}: \"{label.Text}\" {fault}"));
        return faults;
    }

    /// <summary>One line for each fault of the term tables, and for each term that was asked for in vain.</summary>
    public static List<string> OfTerms()
    {
        string[] languages = [Terms.English, Terms.Chinese];
        var keys = languages.SelectMany(language => TermTable.Of(language).Texts.Keys).Union(Terms.Missing).ToList();
        List<string> faults = [];
        foreach (var language in languages)
        {
            var table = TermTable.Of(language);
            faults.AddRange(table.Faults.Select(fault => $"{language}: {fault}"));
            foreach (var key in keys)
                if (!table.Texts.TryGetValue(key, out var text))
                    faults.Add($"{language}: \"{key}\" is missing");
                else
                    faults.AddRange(OfGlyphs(text).Select(fault => $"{language}: \"{key}\" {fault}"));
        }
        return faults;
    }

    static bool IsShown(Label label) =>
        label is { IsRunning: true, Text.Length: > 0 }
        && label.GetInParents<Canvas>() is { IsRunning: true }
        && label.Alpha * CanvasGroup.AlphaOf(label.Owner) > 0
        && label.Owner.Scale.X * label.Owner.Scale.Y != 0;

    static IEnumerable<string> OfText(string text) =>
        _leftovers.Where(text.Contains).Select(_ => "has not been filled in").Take(1).Concat(OfGlyphs(text));

    static IEnumerable<string> OfGlyphs(string text) =>
        text.Where(character => !Fonts.Has(character)).Distinct().Select(character => $"needs the glyph '{character}'");

    static IEnumerable<string> OfPlace(Label label)
    {
        if (label.Shown.Overflows)
            yield return "leaves its box";

        // What stands in the world may well be out of sight.
        var canvas = label.GetInParents<Canvas>()!;
        if (canvas.Root.Space == CanvasSpace.World)
            yield break;

        // So may what waits wholly outside its window or the screen to slide in; but not what is cut in two. A list
        // that the player scrolls cuts its rows at its edges, and a window that unfolds round its text cuts it until it
        // is open.
        var text = canvas.ToScreen(label.Shown.AreaIn(label.Box.Rect).Transformed(label.Owner.Matrix));
        if (label.GetInParents<Mask>() is { } mask)
        {
            if (
                mask.Owner.Get<ScrollView>() is null
                && !IsUnfolding(mask.Owner, canvas.Owner)
                && IsCut(text, canvas.ToScreen(mask.Owner.Box.WorldRect))
            )
                yield return "is cut by its mask";
        }
        else if (IsCut(text, new Rect(Vector2.Zero, Display.Size)))
            yield return "leaves the screen";
    }

    static bool IsUnfolding(SceneObject window, SceneObject canvas)
    {
        for (var holder = window; holder is not null && holder != canvas; holder = holder.Parent)
            if (holder.OwnBox is { } box && Tweens.IsResizing(box))
                return true;
        return false;
    }

    /// <summary>Whether the text shows in part; a window of no size shows none of it.</summary>
    static bool IsCut(Rect text, Rect window) =>
        window is { Width: > 0, Height: > 0 }
        && window.Overlaps(text)
        && window.Grown(1) is var room
        && room.Including(text) != room;
}
