/*
 * Gives each on-screen panel a method that takes true to show it and false to hide it, all ending
 * in Show. The panels are independent: showing one does not hide another, so a caller that changes
 * machines has to make both calls. A panel that is not wired costs a log line and nothing else.
 */
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

/// <summary>
/// Shows and hides each machine's on-screen control panel. Which panels are visible at the
/// start is the scene's choice; the switcher only acts when asked.
/// </summary>
public sealed class ControlsSettings_Handler : Component
{
    /// <summary>
    /// Also the way to the excavator's whole group, which is reached through this panel's Parent;
    /// placing the panel under another object changes what escavatorParentControls_Status shows and
    /// hides.
    /// </summary>
    public SceneObject? escavatorMovementControls;
    public SceneObject? escavatorEscavatingControls;
    public SceneObject? dumperMovementControls;
    public SceneObject? craneMovementControls;
    public SceneObject? roadRollerMovementControls;
    public SceneObject? mixerTruckMovement;
    public SceneObject? busMovementControls;
    public SceneObject? roadPainterMovementControls;

    /// <summary>The excavator's whole panel group: the parent of its driving panel.</summary>
    public void escavatorParentControls_Status(bool a) => Show(escavatorMovementControls?.Parent, a, "escavatorMovementControls' parent");

    /// <summary>
    /// The field name goes along only for the log line, and nameof keeps it right when a field is
    /// renamed.
    /// </summary>
    public void escavatorMovementControls_Status(bool a) => Show(escavatorMovementControls, a, nameof(escavatorMovementControls));
    public void escavatorEscavatingControls_Status(bool a) => Show(escavatorEscavatingControls, a, nameof(escavatorEscavatingControls));
    public void dumperMovementControls_Status(bool a) => Show(dumperMovementControls, a, nameof(dumperMovementControls));
    public void craneMovementControls_Status(bool a) => Show(craneMovementControls, a, nameof(craneMovementControls));
    public void roadRollerMovementControls_Status(bool a) => Show(roadRollerMovementControls, a, nameof(roadRollerMovementControls));
    public void mixerTruckMovement_Status(bool a) => Show(mixerTruckMovement, a, nameof(mixerTruckMovement));
    public void busMovementControls_Status(bool a) => Show(busMovementControls, a, nameof(busMovementControls));
    public void roadPainterMovementControls_Status(bool a) => Show(roadPainterMovementControls, a, nameof(roadPainterMovementControls));

    /// <summary>
    /// A null panel is reported under its field name, since there is no object to take a name from.
    /// For the excavator's group, null means either an unwired driving panel or one without a
    /// parent.
    /// </summary>
    private void Show(SceneObject? panel, bool visible, string field)
    {
        if (panel is null)
        {
            Log($"controls settings: panel {field} is not wired; nothing to {(visible ? "show" : "hide")}");
            return;
        }
        panel.SetActive(visible);
    }
}
