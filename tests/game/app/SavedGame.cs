/*
 * Runs the application shell on a temporary data folder of its own, so that a test can save,
 * restart and look at what was kept. The constructor gives Playtest the folder and Build as the
 * one scene, and Build lets the test's callback set up a new estadoApp before it joins a node.
 * Formatted produces a record's bytes apart from the running game, with the names that Renamer
 * puts in. The object must be disposed of, as Dispose ends the game and deletes the folder.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Ostrana.Tests;

/// <summary>The application state launched as the first scene does, on a data folder that outlives restarts.</summary>
internal sealed class SavedGame : IDisposable
{
    public const string GameLibrary = "Ostrana.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>Every member that some file keeps, with the state's field behind it.</summary>
    public static readonly (FieldInfo Member, SaveGroup Group, FieldInfo State)[] Members = [.. typeof(dataToSaveGame).GetFields()
        .Where(member => member.GetCustomAttribute<SavedAttribute>() is not null)
        .Select(member => member.GetCustomAttribute<SavedAttribute>()! is var saved
            ? (member, saved.Group, typeof(estadoApp).GetField(saved.StateField ?? member.Name)!)
            : default)];

    private readonly Action<estadoApp>? scene;

    public SavedGame(Action<estadoApp>? scene = null)
    {
        this.scene = scene;
        // Property initializers run before the constructor's body, so Folder already names an
        // existing directory here.
        Game = new Playtest(new PlaytestOptions { DataFolder = Folder, OnlyScene = Build });
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("ostrana-saves-").FullName;

    public Playtest Game { get; }

    public estadoApp App => estadoApp.estApp;

    /// <summary>
    /// Keeps what follows the last slash: "a/b" gives "b", and a path without a slash comes back
    /// whole.
    /// </summary>
    public static string FileOf(SaveGroup group) => SaveFiles.Of(group).Path.Split('/')[^1];

    /// <summary>What the binary formatter writes for the record, under the given library and the game's class name.</summary>
    public static byte[] Formatted(object record, string library = GameLibrary)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new Renamer(library) }.Serialize(stream, record);
        return stream.ToArray();
    }

    public string PathOf(SaveGroup group) => Path.Combine(Folder, FileOf(group));

    public void Restart() => Game.Restart();

    public void Dispose()
    {
        // The game ends before the folder that it works on is removed.
        Game.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private void Build(Scene built)
    {
        var ad = new Interstitial();
        var app = new estadoApp { interstitailScript = ad };
        scene?.Invoke(app);
        built.Add("app").With(ad, app);
    }

    private sealed class Renamer(string library) : SerializationBinder
    {
        /// <summary>
        /// Drops the namespace from the type's name and gives the same library for whichever type
        /// is asked about.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (library, serializedType.Name);

        public override Type? BindToType(string assemblyName, string typeName) => null;
    }
}
