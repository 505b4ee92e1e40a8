namespace PancakeDays.Game.UI.Popup;

/// <summary>
/// A panel or row asked for a part its template does not have. Thrown where the parts are found, in
/// <c>Awake</c> or the setup before it, so the engine's guard logs it once and the template is fixed, instead
/// of a panel that shows less and checks for the missing part on every use.
/// </summary>
public sealed class MissingPartException(string owner, string part, string what)
    : InvalidOperationException($"{owner}: the template has no {what} '{part}'");
