/*
 * Photographs tour subjects into a folder, first at the title and then in play, using one session
 * and one Photographer for both. Run settles the language and the session's progress; Photographer
 * stages, waits for, captures and unstages one subject at a time. Its Taken and Late lists carry
 * over from the title to play and supply the closing report.
 */
using System.CommandLine;
using Quillmere.Engine.Storage;
using Quillmere.Game.Localisation;
using Quillmere.Runner.Shared;
using Quillmere.Runner.Tour;

namespace Quillmere.Runner.Verbs;

/// <summary>scripts/runner tour --out DIR: a PNG of every storyboard shot and every screen, at the title and in play.</summary>
internal static class TourVerb
{
    /// <summary>The most frames a subject may take to show itself before its picture is taken all the same.</summary>
    private const int ReadyFrames = 240;

    public static Command Build()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder the pictures go to.", Required = true };
        var scene = new Option<string?>("--scene") { Description = "Photographs only this scene's storyboard shots, in play." };
        var language = new Option<string?>("--language") { Description = "The text language to photograph in, by its name, such as German or Japanese." };
        var only = new Option<string?>("--only") { Description = "Photographs only the subjects whose names contain this text." };
        var command = new Command("tour", "Takes a picture of every storyboard shot and every screen.") { output, scene, language, only };
        command.SetAction(result => Run(result.GetValue(output)!.FullName, result.GetValue(scene), result.GetValue(language), result.GetValue(only)));
        return command;
    }

    public static int Run(string folder, string? scene = null, string? language = null, string? only = null)
    {
        TextLanguage? speaking = null;
        if (language is not null)
        {
            // An unknown name is refused here, before the folder is made or a window opened.
            if (!TextLanguages.TryParse(language, out var parsed))
            {
                return Summary.End(false, $"tour: \"{language}\" is not a text language; the names are {string.Join(", ", Enum.GetNames<TextLanguage>())}");
            }

            speaking = parsed;
        }

        Directory.CreateDirectory(folder);
        using var session = GameSession.InWindow(1280, 720);
        var tour = new Photographer(session, folder, scene, only);
        if (speaking is { } chosen)
        {
            session.Speak(chosen);
        }

        session.ToTitle();
        // The language is asked for before the title loads and checked once it has. A missing
        // manager gives null, which differs from any language, so that ends the tour as well.
        if (speaking is { } asked && LocalisationManager.Instance?.CurrentLanguage != asked)
        {
            return Summary.End(false, $"tour: the build has no {asked} texts");
        }

        // Naming a scene limits the tour to that scene's shots in play, so the title pass is
        // skipped.
        if (scene is null)
        {
            tour.TakeAll("title");
        }

        session.ToPlay();
        tour.TakeAll("play");
        foreach (var name in tour.Late)
        {
            Console.WriteLine($"never finished showing: {name}");
        }

        // One picture is enough to pass; late subjects are reported but do not fail the tour.
        return Summary.End(tour.Taken.Count > 0,
            $"tour: {tour.Taken.Count} pictures in {folder}" + (tour.Late.Count > 0 ? $", {tour.Late.Count} taken before they had shown" : ""));
    }

    /// <summary>Takes each subject's picture in turn, naming each file once.</summary>
    private sealed class Photographer(GameSession session, string folder, string? scene, string? only)
    {
        public HashSet<string> Taken { get; } = [];

        public List<string> Late { get; } = [];

        public void TakeAll(string stage)
        {
            var subjects = scene is null ? TourSubjects.All(session) : ShotSubjects.Find(session, scene);
            // The list is completed before anything is staged, because the sources find their
            // subjects lazily and note state to restore, such as whether a screen was active,
            // which staging would change. The filter sees the plain name, without a stage prefix.
            foreach (var subject in subjects.Where(s => only is null || s.FileName.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList())
            {
                string name = subject.FileName;
                // A name already used gets the stage in front, so a screen_A taken at the title is
                // saved in play as play_screen_A and both pictures are kept.
                if (Taken.Contains(name))
                {
                    name = stage + "_" + name;
                }

                subject.Stage(session);
                // A subject that runs out of frames is noted as late and still photographed, so
                // the picture shows how far it came.
                if (!session.Until(subject.Ready, ReadyFrames))
                {
                    Late.Add(name);
                }

                // Posing comes before the settling frames so that they draw the subject where the
                // pose put it.
                subject.Pose();
                session.Frames(subject.SettleFrames);
                var picture = session.Window!.ReadPixels();
                File.WriteAllBytes(Path.Combine(folder, name + ".png"), PngWriter.Encode(picture));
                // Subjects share the player, the backdrop and the book, so each must be put away
                // before the next is staged.
                subject.Unstage(session);
                Taken.Add(name);
            }
        }
    }
}
