using Tarnwick.Bench;

// Each run is a process of its own, so that one's caches, code and memory do not flatter the next.
return args switch
{
    ["prepare", var folder, var level] => Preparation.Run(folder, int.Parse(level)),
    ["window", var folder] => WindowRun.Run(folder),
    ["headless", var level] => HeadlessRun.Run(int.Parse(level)),
    ["start", var folder] => StartRun.Run(folder),
    ["menu", var folder] => StartRun.ShowMenu(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Run scripts/bench, which calls this program for each of its runs.");
    return 2;
}
