// Namespaces nearly every file of this project reads.
global using System.Numerics;
global using PancakeDays.Engine.Core;
global using PancakeDays.Engine.Diagnostics;
global using PancakeDays.Engine.Resources;
global using PancakeDays.Engine.Services;
global using PancakeDays.Engine.UI;
global using PancakeDays.Game.Controllers;
global using PancakeDays.Game.Data;
global using PancakeDays.Game.Model;
global using PancakeDays.Game.Tests.Harness;
global using PancakeDays.Game.UI;
global using PancakeDays.Game.UI.Popup;
