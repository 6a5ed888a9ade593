using System.CommandLine;

RootCommand tools = new("Makes the game's generated content, and inspects and measures the game.")
{
};

return tools.Parse(args).Invoke();
