using LanternRun.Bake;

if (args is not [string source, string output])
{
    Console.Error.WriteLine("Usage: Bake <content folder> <output folder>");
    return 2;
}

var context = new BakeContext(Path.GetFullPath(source), Path.GetFullPath(output));
Oven.Bake(context);
foreach (var problem in context.Problems)
    Console.Error.WriteLine(problem);
return context.Problems.Count == 0 ? 0 : 1;
