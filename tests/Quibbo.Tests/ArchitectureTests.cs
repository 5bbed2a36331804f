/*
 * Examines the built game assembly in two ways. Reflection over its types finds static fields that
 * could carry state from one run of the game into the next, and a metadata reader over the file on
 * disk finds references to banned members. Each test joins its offenders into one string, so a
 * failure names them together.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Quibbo.Tests;

/// <summary>The rules that the project references alone cannot enforce.</summary>
public sealed class ArchitectureTests
{
    static readonly Assembly _game = typeof(Pauseable).Assembly;

    [Fact]
    public void The_game_keeps_process_wide_state_only_where_a_restart_clears_it()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        // Constants pass and writable fields fail. A readonly field fails only when its type is a
        // list that can still change: a readonly List<int> is caught, a readonly int[] is let
        // through.
        static bool IsMutable(FieldInfo field) =>
            !field.IsLiteral
            && (!field.IsInitOnly || (!field.FieldType.IsArray && field.FieldType.IsAssignableTo(typeof(IList))));

        // The attribute is looked for on the type, not on the field, so the types that cache
        // lambdas are skipped while an auto-property with a setter is still caught.
        var offenders = _game
            .GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(IsMutable)
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Equal("", string.Join(", ", offenders));
    }

    [Fact]
    public void The_game_reaches_the_outside_only_through_the_engine()
    {
        // Prefixes of namespace, type and member. The closing dot ends the type name, so
        // File.ReadAllText is caught but FileStream is not. Properties appear as their get_
        // methods, which leaves the rest of DateTime usable.
        string[] banned =
        [
            "SkiaSharp.",
            "nkast.",
            "SDL.",
            "System.IO.File.",
            "System.IO.Directory.",
            "System.Net.Http.HttpClient.",
            "System.Diagnostics.Stopwatch.",
            "System.DateTime.get_Now",
            "System.DateTime.get_UtcNow",
            "System.DateTime.get_Today",
            "System.DateTimeOffset.get_Now",
            "System.DateTimeOffset.get_UtcNow",
            "System.Random.get_Shared",
            "System.Console.",
        ];

        using var file = new PEReader(File.OpenRead(_game.Location));
        var metadata = file.GetMetadataReader();
        var offenders =
            from member in metadata.MemberReferences.Select(metadata.GetMemberReference)
            where member.Parent.Kind == HandleKind.TypeReference
            let type = metadata.GetTypeReference((TypeReferenceHandle)member.Parent)
            let name = string.Join('.', new[] { type.Namespace, type.Name, member.Name }.Select(metadata.GetString))
            where banned.Any(name.StartsWith)
            select name;

        Assert.Equal("", string.Join(", ", offenders));
    }
}
