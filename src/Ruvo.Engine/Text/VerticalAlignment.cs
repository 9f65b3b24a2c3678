/*
 * Chooses vertical text placement; settings that leave it unset get Top, the zero value.
 */
namespace Ruvo.Engine.Text;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
