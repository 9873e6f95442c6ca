global using Galewing.Engine.Audio;
global using Galewing.Engine.Graphics;
global using Galewing.Engine.Hosting;
global using Galewing.Engine.Input;
global using Galewing.Engine.Maths;
global using Galewing.Engine.Scenes;
global using Galewing.Engine.Storage;
global using R3;
