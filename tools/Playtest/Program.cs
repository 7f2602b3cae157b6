/*
 * Chooses a verb by the first argument and hands it the rest, returning the verb's result as the
 * exit status of the process. The table of verbs serves both the lookup and the help text, so a
 * new entry here is also listed in the help.
 */
using CoinFrenzil.Playtest;

Verb[] verbs =
[
    new("gallery", "DIR [--language NAME] [--only TEXT]", "writes a picture of every screen", GalleryVerb.Run),
    new("soak", "[--seed N] [--minutes M] [--style player|ordinary|wild]", "lets a bot play, and audits it", SoakVerb.Run),
    new("bench", "[--only start|panels|light|table|draw]", "measures the start, the panels, memory, nightfall and the table", BenchVerb.Run),
    new("memory", "[--seed N] [--minutes M]", "watches the memory while a bot plays one long sitting", MemoryVerb.Run),
    new("crash", "[--seed N] [--kills K] [--damages D] [--quits Q]",
        "kills the real game as it saves, damages its files, and asks it to quit as it starts", CrashVerb.Run),
    new("sound", "[--wav DIR]", "measures the loudness and the ends of every sound, and writes them out", SoundVerb.Run),
    new("places", "", "prints where the test of the real window has to click", PlacesVerb.Run),
    new("seed", "[--experience N] DIR", "writes a game past the guide for the test of the real window to play", SeedVerb.Run),
    new("saved", "DIR", "prints the main figures of the game saved in a data folder", SavedVerb.Run),
    new("spoil", "[--backup kept|gone] missing|cut|empty DIR", "spoils the game in a store that stays whole", SpoilVerb.Run),
    new("pack-festival", "SOURCE OUT", "makes the festival and offer files that a host serves", PackFestivalVerb.Run),
];

try
{
    // With no arguments the name sought is null, which matches no verb, so the slice below always
    // has a first element to skip.
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Choose a verb.");
    return verb.Run(new Arguments(args[1..]));
}
catch (UsageException wrong)
{
    // A UsageException thrown within a verb ends here too, and its status 2 stays apart from the 1
    // that verbs such as pack-festival and crash return for a failure.
    Console.Error.WriteLine(wrong.Message);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}\n      {verb.Summary}");
    return 2;
}
