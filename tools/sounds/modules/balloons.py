"""A skipping tune for marimba, the pop, and the numbers."""

from studio import effect, music, voice
from synth import Track, bass, glide, harp, marimba, noise

EIGHTH = 0.26
TUNE = """
    A4 C5 F5 .  F5 .  C5 .  | D5 F5 D5 .  C5 .  .  .  | Bb4 D5 Bb4 . A4 C5 A4 . | G4 A4 Bb4 B4 C5 . . .
    A4 C5 F5 .  F5 .  A5 .  | G5 F5 D5 .  C5 .  .  .  | Bb4 .  D5 .  C5 .  E5 . | F5 .  C5 .  F4 .  .  .
    D5 .  D5 F5 D5 .  Bb4 . | C5 .  C5 F5 C5 .  A4 .  | Bb4 .  Bb4 D5 G5 . F5 . | E5 .  D5 .  C5 .  .  .
    A4 C5 F5 .  F5 .  A5 .  | Bb5 A5 G5 . F5 .  D5 .  | C5 .  E5 .  G5 .  E5 .  | F5 .  .  .  .  .  .  .
"""
CHORDS = {
    "F": ("F2 . C3 .", "A3+C4+F4"),
    "Bb": ("Bb2 . F2 .", "Bb3+D4+F4"),
    "Gm": ("G2 . D3 .", "Bb3+D4+G4"),
    "C": ("C3 . G2 .", "G3+C4+E4"),
}
BARS = "F Bb Gm C  F Bb C F  Bb F Gm C  F Bb C F".split()
NUMBERS = {
    "en": "one two three four five six seven eight nine ten",
    "zh": "一 二 三 四 五 六 七 八 九 十",
    "zht": "一 二 三 四 五 六 七 八 九 十",
    "es": "uno dos tres cuatro cinco seis siete ocho nueve diez",
    "fr": "un deux trois quatre cinq six sept huit neuf dix",
    "de": "eins zwei drei vier fünf sechs sieben acht neun zehn",
    "it": "uno due tre quattro cinque sei sette otto nove dieci",
    "pt": "um dois três quatro cinco seis sete oito nove dez",
    "pl": "jeden dwa trzy cztery pięć sześć siedem osiem dziewięć dziesięć",
    "tr": "bir iki üç dört beş altı yedi sekiz dokuz on",
    "ru": "один два три четыре пять шесть семь восемь девять десять",
    "id": "satu dua tiga empat lima enam tujuh delapan sembilan sepuluh",
    "ms": "satu dua tiga empat lima enam tujuh lapan sembilan sepuluh",
    "ja": "いち に さん よん ご ろく なな はち きゅう じゅう",
    "ko": "하나 둘 셋 넷 다섯 여섯 일곱 여덟 아홉 열",
    "vi": "một hai ba bốn năm sáu bảy tám chín mười",
    "th": "หนึ่ง สอง สาม สี่ ห้า หก เจ็ด แปด เก้า สิบ",
    "ar": "واحد اثنان ثلاثة أربعة خمسة ستة سبعة ثمانية تسعة عشرة",
}

tune = Track(len(BARS) * 8 * EIGHTH).play(marimba, TUNE, EIGHTH)
for bar, chord in enumerate(BARS):
    start, (walk, strum) = bar * 8 * EIGHTH, CHORDS[chord]
    tune.play(bass, walk, 2 * EIGHTH, level=0.55, at=start)
    tune.play(harp, f". {strum} . {strum}", 2 * EIGHTH, level=0.2, at=start)
    for eighth in range(8):
        tune.add(start + eighth * EIGHTH, noise(0.11, 0.9, seed=eighth, attack=0.015), level=0.1 if eighth % 2 else 0.05)
music("Balloons", "music", tune)

# A cork rather than a bang, which would frighten a small child.
effect("Balloons", "pop", Track(0.25).add(0, noise(0.06, 0.45), 0.9).add(0, glide(620, 140, 0.09)).add(0.03, glide(500, 1300, 0.1), 0.35))

for language, words in NUMBERS.items():
    for number, word in enumerate(words.split(), 1):
        voice("Balloons", number, language, word + "!")
