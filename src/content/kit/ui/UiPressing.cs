namespace Brickyard.Content;

/// <summary>Chained calls that decide what a piece does with a press.</summary>
public static class UiPressing
{
    extension(SceneObject node)
    {
        public SceneObject TakingTaps(bool takes = true) => node.Set<Graphic>(graphic => graphic.TakesTaps = takes);

        /// <summary>Makes any node a button over its whole rectangle. A backdrop should not give way.</summary>
        public SceneObject Pressable(bool givesWay = true) =>
            (node.Get<Graphic>() == null ? node.With<TouchArea>() : node.TakingTaps())
            .With(new Button { GivesUnderPress = givesWay, GraysWhenLocked = true })
            .With<ButtonSoundPlay>();

        /// <param name="handler">A method of a component of the same template, never a closure: it is pointed at each copy.</param>
        public SceneObject OnClick(Action handler) => node.Set<Button>(button => button.Clicked.Bind(handler));

        /// <summary>Makes it a panel that nothing beneath can take a press from while it is active, closing or not.</summary>
        /// <param name="outside">Runs for a press that lands beneath it; like <see cref="OnClick"/>, a method of a component.</param>
        public SceneObject Shielded(Action outside) => node.With<TapShield>().Set<TapShield>(shield => shield.TappedOutside.Bind(outside));

        /// <summary>Takes the building game's click sound from every button so far at or below it.</summary>
        public SceneObject Silent() =>
            node.Tweak(it => it.GetAllInChildren<ButtonSoundPlay>(includeInactive: true).ForEach(sound => sound.Enabled = false));

        /// <summary>The last call on a small game's view: leaves the buttons' sound and shrinking to their UIButton elements.</summary>
        public SceneObject ForSmallGame() =>
            node.Silent().Tweak(it => it.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.GivesUnderPress = false));
    }
}
