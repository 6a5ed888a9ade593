namespace Sudoku.Game.Core.Modules;

/// <summary>A build symbol of a module. The running game only carries it.</summary>
public sealed class ZorvekScriptingSymbol(string symbol, bool startEnabled = true)
{
    private string _symbol = symbol;
    private bool _startEnabled = startEnabled;

    private ZorvekScriptingSymbol()
        : this("")
    {
    }

    public string Symbol { get => _symbol; set => _symbol = value; }

    public bool StartEnabled { get => _startEnabled; set => _startEnabled = value; }
}
