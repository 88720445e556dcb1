global using Kr9.Game.Core;
global using Kr9.Game.Data;
global using Kr9.Game.Gameplay;
global using Kr9.Game.Ui;
global using Kr9.Services;
global using OstrelEngine;
global using OstrelEngine.UI;
global using static Kr9.Game.Core.AudioManager.AudioMusicClips;
global using static Kr9.Game.Core.AudioManager.AudioSfxClips;
