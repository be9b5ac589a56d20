"""The sounds that all games share."""

import random

from studio import effect, voice
from synth import Track, bass, glide, harp, marimba, music_box, noise

effect("Common", "click", Track(0.15).add(0, glide(420, 1000, 0.1)), peak=-9)
effect("Common", "chime", Track(2.6).play(music_box, "G5 C6 E6 G6", 0.08), peak=-8)

cheer = Track(3.6)
cheer.play(marimba, "C5 E5 G5 C6 . G5 C6+E6", 0.11)
cheer.play(harp, "C4+E4+G4+C5", 0, level=0.4, at=0.66).play(bass, "C3", 0, level=0.7, at=0.66)
cheer.play(music_box, "G6 E6 G6 C7", 0.1, level=0.3, at=0.95)
hands = random.Random(1)
for clap in range(110):
    moment = hands.triangular(0.6, 3.3, 1.1)
    cheer.add(moment, noise(0.07, hands.uniform(0.2, 0.5), seed=clap), level=0.35 * (3.4 - moment))
effect("Common", "cheer", cheer)

for language, hello, praise in [
    ("en", "Hello! Let's play!", "Hooray! Well done!"),
    ("zh", "你好！一起玩吧！", "太棒了！"),
    ("zht", "你好！一起玩吧！", "太棒了！"),
    ("es", "¡Hola! ¡Vamos a jugar!", "¡Bravo! ¡Muy bien!"),
    ("fr", "Bonjour ! On joue ?", "Bravo ! Très bien !"),
    ("de", "Hallo! Lass uns spielen!", "Hurra! Gut gemacht!"),
    ("it", "Ciao! Giochiamo!", "Evviva! Bravissimo!"),
    ("pt", "Olá! Vamos brincar!", "Viva! Muito bem!"),
    ("pl", "Cześć! Pobawmy się!", "Hura! Brawo!"),
    ("tr", "Merhaba! Hadi oynayalım!", "Yaşasın! Aferin!"),
    ("ru", "Привет! Давай играть!", "Ура! Молодец!"),
    ("id", "Halo! Ayo bermain!", "Hore! Hebat!"),
    ("ms", "Helo! Jom bermain!", "Hore! Syabas!"),
    ("ja", "こんにちは！あそぼう！", "やったね！すごいね！"),
    ("ko", "안녕! 같이 놀자!", "만세! 잘했어!"),
    ("vi", "Xin chào! Cùng chơi nào!", "Hoan hô! Giỏi lắm!"),
    ("th", "สวัสดี! มาเล่นกันเถอะ!", "เย้! เก่งมาก!"),
    ("ar", "مرحبا! هيا نلعب!", "هييه! أحسنت!"),
]:
    voice("Common", "hello", language, hello)
    voice("Common", "well-done", language, praise)
