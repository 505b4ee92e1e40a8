// Namespaces nearly every file of this project reads.
global using System.Numerics;
global using PancakeDays.Engine.Core;
global using PancakeDays.Engine.Diagnostics;
global using PancakeDays.Engine.Drawing;
global using PancakeDays.Engine.Input;
global using PancakeDays.Engine.UI;
