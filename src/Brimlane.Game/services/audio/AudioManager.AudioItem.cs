public partial class AudioManager
{
    /// <summary>One clip and the sources that have played it.</summary>
    public class AudioItem(string path)
    {
        public readonly string clipPath = path;
        /// <summary>
        /// Loaded as soon as the item is made, so registering a sound early spares the wait at its
        /// first playing.
        /// </summary>
        public readonly SoundClip? clip = ResourcesManager.Singleton.LoadImmediate<SoundClip>(path);
        public readonly List<SoundSource> audios = [];

        public bool IsPlaying => audios.Exists(static source => source.IsPlaying);

        public void AddAudio(SoundSource source)
        {
            // Keeps each source in the list once, however often it plays.
            if (!audios.Contains(source))
            {
                source.Clip = clip;
                audios.Add(source);
            }
        }

        public void StopAudio() => audios.ForEach(source => source.Stop());

        /// <summary>
        /// False calls Play on every source in the list, not only on those paused before.
        /// </summary>
        public void PauseAudio(bool state) =>
            audios.ForEach(state ? source => source.Pause() : source => source.Play());

        internal void Play(SoundSource source, bool isLoop, float volume, float pitch)
        {
            AddAudio(source);
            // AddAudio sets the clip only for a new source; a known one may have been given
            // another item's clip since.
            source.Clip = clip;
            source.Loop = isLoop;
            source.Volume = volume;
            source.Pitch = pitch;
            source.Mute = !GameGlobalData.Singleton.isAudioOn;
            if (!source.IsPlaying)
            {
                source.Play();
            }
        }
    }
}
