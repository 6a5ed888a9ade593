/*
 * Holds one optional definition per book mode, from which KioskManager.GetKioskDefinition picks by
 * game mode.
 */
namespace Sudoku.Game.Books.Kiosk;

/// <summary>The remote settings of the five kinds of puzzle book.</summary>
public sealed class KioskRCData
{
    public const string RC_KEY = "KIOSK";

    /// <summary>
    /// Null means the mode has no settings: GenerateLevels then logs an error and returns null, and
    /// GetUnlock falls back to empty parameters.
    /// </summary>
    public KioskDefinition? jigsawKiosk;
    public KioskDefinition? expressKiosk;
    public KioskDefinition? diamondKiosk;
    public KioskDefinition? skyscrappersKiosk;
    public KioskDefinition? killerKiosk;

    public KioskDefinition? JigsawKiosk => jigsawKiosk;
    public KioskDefinition? ExpressKiosk => expressKiosk;
    public KioskDefinition? DiamondKiosk => diamondKiosk;
    public KioskDefinition? SkyscrappersKiosk => skyscrappersKiosk;
    public KioskDefinition? KillerKiosk => killerKiosk;
}
