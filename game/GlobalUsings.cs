global using Honkville.Game.App;
global using Honkville.Game.Meta;
global using Honkville.Game.Puzzle;
global using Honkville.Game.Services;
global using Honkville.Game.Tutorials;
