"""The menu's waltz, for music box and harp."""

from studio import music
from synth import Track, bass, harp, music_box

EIGHTH = 0.29
TUNE = """
    E5 .  G5 .  C6 .  | B5 .  .  A5 G5 .  | A5 .  C6 .  A5 .  | G5 .  .  .  E5 .
    F5 .  A5 .  F5 .  | E5 .  G5 .  C5 .  | D5 .  E5 .  F#5 . | G5 .  .  .  .  .
    E5 .  G5 .  C6 .  | B5 .  .  C6 D6 .  | C6 .  A5 .  F5 .  | G5 .  .  .  E5 G5
    A5 .  .  G5 F5 .  | E5 .  G5 .  E5 .  | D5 .  F5 .  B4 .  | C5 .  .  .  .  .
"""
CHORDS = {
    "C": ("C3", ". G3 C4 E4 G4 E4"),
    "Em": ("E3", ". G3 B3 E4 G4 E4"),
    "F": ("F2", ". A3 C4 F4 A4 F4"),
    "Dm": ("D3", ". A3 D4 F4 A4 F4"),
    "D": ("D3", ". A3 C4 F#4 A4 F#4"),
    "G": ("G2", ". G3 B3 D4 G4 D4"),
}
BARS = "C Em F C  Dm C D G  C Em F C  F C G C".split()

waltz = Track(len(BARS) * 6 * EIGHTH).play(music_box, TUNE, EIGHTH)
for bar, chord in enumerate(BARS):
    root, ripple = CHORDS[chord]
    waltz.play(bass, root, 0, level=0.6, at=bar * 6 * EIGHTH).play(harp, ripple, EIGHTH, level=0.3, at=bar * 6 * EIGHTH)
music("Main", "music", waltz)
