// Namespaces nearly every file of this project reads.
// The Templates folder is the namespace TemplateBuilders: a namespace Templates would hide the engine's
// Templates class from every file of the game.
global using System.Numerics;
global using PancakeDays.Engine.Core;
global using PancakeDays.Engine.Diagnostics;
global using PancakeDays.Engine.Drawing;
global using PancakeDays.Engine.Resources;
global using PancakeDays.Engine.Tweening;
global using PancakeDays.Engine.UI;
global using PancakeDays.Engine.Widgets;
global using PancakeDays.Game.Controllers;
global using PancakeDays.Game.Data;
global using PancakeDays.Game.Model;
global using PancakeDays.Game.TemplateBuilders;
global using PancakeDays.Game.UI;
global using PancakeDays.Game.UI.Popup;
global using PancakeDays.Game.UI.Popup.minigame;
