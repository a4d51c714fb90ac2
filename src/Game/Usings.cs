global using TenBanners.Engine;
global using TenBanners.Engine.Content;
global using TenBanners.Engine.Rendering;
global using TenBanners.Engine.Scenes;
global using TenBanners.Engine.Tweening;
global using TenBanners.Game.Foundation;
global using TenBanners.Game.Theme;
