using CoinFrenzil.Playtest;

Verb[] verbs =
[
    new("gallery", "DIR [--language NAME] [--only TEXT]", "writes a picture of every screen", GalleryVerb.Run),
];

try
{
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Choose a verb.");
    return verb.Run(new Arguments(args[1..]));
}
catch (UsageException wrong)
{
    Console.Error.WriteLine(wrong.Message);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}\n      {verb.Summary}");
    return 2;
}
