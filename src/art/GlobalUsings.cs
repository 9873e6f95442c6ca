global using Galewing.Art;
global using Galewing.Art.Effects;
global using Galewing.Art.Models;
global using Galewing.Art.Scenes;
global using Galewing.Art.Screens;
global using Galewing.Art.Sounds;
global using Galewing.Art.Templates;
