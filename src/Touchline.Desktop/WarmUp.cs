using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using SQLite;
using Touchline.Art;
using Touchline.Data;
using Touchline.Game;
using Touchline.Rules;

namespace Touchline.Desktop;

/// <summary>Compiles the game's code on another core while the intro plays, so that no screen waits for its own.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // One type of each assembly: our own, and those libraries that come uncompiled and that a screen waits for.
    private static readonly Type[] Representatives =
    [
        typeof(Stage), typeof(DeckData), typeof(Chemistry), typeof(TouchlineGame), typeof(ArtLibrary),
        typeof(SQLiteConnection), typeof(ServiceProvider), typeof(ServiceCollection), typeof(SKCanvas),
    ];

    /// <summary>Returns at once. The game is only slower without it, so a failure is no more than logged.</summary>
    public static void Start(ILogger log) => Task.Run(Run).ContinueWith(work =>
    {
        if (work.Exception is { } error)
            log.LogWarning(error, "The code could not be warmed up.");
        else
            log.LogInformation("The code is warmed up.");
    }, TaskScheduler.Default);

    public static void Run()
    {
        CompileMethods();
        RehearseJson();
        RehearseQuery();
    }

    // Generic code is compiled only by being run, and reading JSON is most of what the first screen runs.
    private static void RehearseJson()
    {
        FormationFiles formation = ShippedContent.BesideProgram().Formations[0];
        IEnumerable<int> roles = FormationParse.Read(formation.LayoutText).Select(slot => slot.Role);
        DeckData team = DeckData.Empty(0, roles);
        Chemistry.OfTeam(team.ListMain, ChemistryFormation.Read(formation.LinksText));
        JsonSerializer.Deserialize(JsonSerializer.Serialize(team, GameJson.Default.DeckData), GameJson.Default.DeckData);
    }

    // The first query of a table maps its class by reflection, which the home tab's first frame would wait for.
    private static void RehearseQuery()
    {
        using var shipped = new SQLiteConnection(ShippedContent.BesideProgram().DatabasePath, SQLiteOpenFlags.ReadOnly);
        shipped.Query<PlayersUse>($"SELECT * FROM {nameof(PlayersUse)} LIMIT 1");
    }

    private static void CompileMethods()
    {
        // A delegate has methods that the runtime refuses to compile.
        IEnumerable<Type> types = Representatives.SelectMany(known => known.Assembly.GetTypes());
        foreach (Type type in types.Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (MethodBase method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                // A native entry point is bound when it is compiled, and a library names some of other systems.
                bool isNative = method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
                if (method is { IsAbstract: false, ContainsGenericParameters: false } && !isNative)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
