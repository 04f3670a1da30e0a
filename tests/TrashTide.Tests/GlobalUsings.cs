global using System.Numerics;
global using Xunit;
global using TrashTide.Engine.Core;
global using TrashTide.Engine.Hosting;
global using TrashTide.Engine.Platform;
global using TrashTide.Engine.Physics;
global using TrashTide.Engine.Input;
global using Input = TrashTide.Engine.Input.Input;
global using Random = TrashTide.Engine.Core.Random;
