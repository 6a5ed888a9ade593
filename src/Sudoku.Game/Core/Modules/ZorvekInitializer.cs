namespace Sudoku.Game.Core.Modules;

/// <summary>
/// Starts one module. Each initializer has a static <c>AttachToInitialization</c>, listed in <see cref="SudokuGame"/>,
/// that registers it before the first scene loads.
/// </summary>
public abstract class ZorvekInitializer
{
    /// <summary>A new record with the module's defaults, used unless the controller's settings list the module.</summary>
    public abstract ZorvekLinker Link { get; }

    public static void AttachToZorvekInitialization(string name, ZorvekInitializer initializer) =>
        ZorvekController.AttachInitialization(name, initializer);

    /// <summary>Starts the module, which calls the parameters' callback on the main thread when it is ready.</summary>
    public abstract void Initialize(ZorvekInitParameters parameters);
}
