using Zonkles.Desktop.Windowing;

using var window = new GameWindow(smoothEdges: true);
return 0;
