/*
 * Builds the log text for a load in which the main copy of a record failed. Data.Load asks for one
 * message when the twin stood in and for the other when neither copy gave a record. Both add a
 * likely cause to each error, found by comparing the exception's message with the constants in
 * Rijndael, so those texts serve as keys here.
 */
namespace Sudoku.Game.Core.Saving;

/// <summary>The diagnostics of a load that met a damaged file.</summary>
internal static class LoadReport
{
    private const string ReadPermission = "android.permission.READ_EXTERNAL_STORAGE";

    public static string RecoveredFromTwin(string file, string error) =>
        $"DATA: Warning en la carga de datos de: {file}. la carga del Default falló, pero el backup salió bien."
        + $" default-error: {error}{Cause("default", error)}";

    public static string BothFailed(string file, string mainError, string backupError) =>
        (file.Contains("profile", StringComparison.OrdinalIgnoreCase) ? "DATA: GRAVE! PERDIDA DE DATOS? " : "DATA: ")
        + $"{file} Falló la carga de default y backup. Errores =>"
        + Failure("default", mainError)
        + Failure("backup", backupError);

    /// <summary>
    /// An empty error means that the copy did not exist, so it adds nothing. "Key" for "default"
    /// gives " default-error: Key. default-cause: La clave de encriptado estaba vacía".
    /// </summary>
    private static string Failure(string copy, string error) => error == "" ? "" : $" {copy}-error: {error}.{Cause(copy, error)}";

    private static string Cause(string copy, string error) =>
        LikelyCauses(error) is { Length: > 0 } cause ? $" {copy}-cause: {cause}" : "";

    /// <summary>
    /// Matches the whole message, so any other text, such as "unusable …" from a damage check, gets
    /// no cause.
    /// </summary>
    private static string LikelyCauses(string error) => error switch
    {
        Rijndael.BadLength => "El archivo ha sido modificado",
        Rijndael.NoCipherText => "Archivo estaba vacío, no se puede leer o no tiene permisos." + GrantedPermissions(),
        Rijndael.NoKey => "La clave de encriptado estaba vacía",
        Rijndael.BadPadding => "No se puede desencriptar: la clave de encriptado ha cambiado?",
        _ => "",
    };

    private static string GrantedPermissions() =>
        PlatformServices.Device.HasPermission(ReadPermission) ? "Permisos actuales de escritura:\n" + ReadPermission : "";
}
