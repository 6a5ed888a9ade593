namespace Sudoku.Game.Classic;

/// <summary>The numbers of play that both boards share.</summary>
public static class Constants
{
    public const int HintCost = 1;
    public const int WinPower = 10;
    public const int InitialCoins = 1;
    public const int WinCoins = 10;
    public const int xPosTutorial1 = 4;
    public const int yPosTutorial1 = 4;
    public const int numberTutorial2 = 1;
}
