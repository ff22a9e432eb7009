#!/usr/bin/env bash
# Synthesises every clip under Sounds/ with sox: short plucks, chimes, ticks and swishes at 22.05 kHz mono.
# The outputs are committed, so a build never needs sox; run this again only to change a sound.
# SoundData.txt names the clips by their path under Sounds/ without the extension.
set -euo pipefail
cd "$(dirname "$0")"
OUT=Sounds
rm -rf "$OUT"
mkdir -p "$OUT"
TMP=$(mktemp -d)
trap 'rm -rf "$TMP"' EXIT
FMT=(-r 22050 -b 16 -c 1)
n=0

# Writes one clip: name, then the sox synth and effect arguments.
make() {
  local name=$1; shift
  mkdir -p "$(dirname "$OUT/$name.wav")"
  sox -n "${FMT[@]}" "$OUT/$name.wav" "$@" fade 0.003 -0 0.02 norm -4
}

# A plucked note that rings out: name, note, seconds.
pluck() { make "$1" synth "$3" pluck "$2" fade 0 "$3" "$(echo "$3*0.8" | bc -l)"; }

# Notes one after another (each a pluck of the given length), the last ringing twice as long.
arp() {
  local name=$1 len=$2; shift 2
  local parts=() i=0 last=$#
  for note in "$@"; do
    i=$((i+1))
    local d=$len
    [ $i -eq $last ] && d=$(echo "$len*2" | bc -l)
    sox -n "${FMT[@]}" "$TMP/p$i.wav" synth "$d" pluck "$note" fade 0 "$d" "$(echo "$d*0.7" | bc -l)"
    parts+=("$TMP/p$i.wav")
  done
  mkdir -p "$(dirname "$OUT/$name.wav")"
  sox "${parts[@]}" "$OUT/$name.wav" norm -4
}

# Two sine partials struck together, a bell-like chime: name, frequency, seconds.
chime() {
  local name=$1 f=$2 d=$3
  sox -n "${FMT[@]}" "$TMP/c1.wav" synth "$d" sine "$f" fade 0 "$d" "$d"
  sox -n "${FMT[@]}" "$TMP/c2.wav" synth "$d" sine "$(echo "$f*2.76" | bc -l)" fade 0 "$d" "$(echo "$d*0.9" | bc -l)" vol 0.3
  mkdir -p "$(dirname "$OUT/$name.wav")"
  sox -m "$TMP/c1.wav" "$TMP/c2.wav" "$OUT/$name.wav" fade 0.003 -0 "$(echo "$d*0.8" | bc -l)" norm -4
}

# A short dry tick: name, frequency.
tick() { make "$1" synth 0.035 sine "$2" fade 0 0.035 0.03; }

# A glide between two frequencies: name, wave, from, to, seconds.
glide() { make "$1" synth "$5" "$2" "$3:$4" fade 0 "$5" "$(echo "$5*0.6" | bc -l)" vol 0.7; }

# Band-passed noise rising or falling through the spectrum: name, from, to, seconds.
swish() { make "$1" synth "$4" pinknoise fade q "$(echo "$4*0.4" | bc -l)" "$4" "$(echo "$4*0.6" | bc -l)" sinc "$2-$3" vol 0.6; }

# --- buttons and menus
for v in a:1568 b:1760 c:1976; do
  make "Buttons/Generic/click_${v%%:*}" synth 0.06 triangle "${v##*:}" fade 0 0.06 0.05
done
arp Buttons/Confirm 0.07 E5 A5
arp Buttons/Back 0.06 A5 E5
arp Buttons/JoinConsole 0.07 C5 E5 G5
make Buttons/Veto synth 0.18 square 196 fade 0 0.18 0.15 vol 0.4 lowpass 900
tick Buttons/Options 1480
pluck Buttons/PassPlay G5 0.15
tick Buttons/Camera 2100
make Photo/Shutter synth 0.09 whitenoise fade 0 0.09 0.08 vol 0.4 highpass 1800 tremolo 45 90
glide Options/Open sine 520 940 0.14
glide Options/Close sine 940 520 0.14
tick Options/Select 1320
tick Scroll/Click 2400

# --- start and continue buttons
make Start/Held synth 2.0 sine 330:660 tremolo 7 30 fade 0.15 2.0 0.1 vol 0.6
arp Start/Full 0.06 C5 E5 G5 C6
swish Continue/Arrive 300 2500 0.3
arp Continue/Select 0.07 G5 C6
swish Continue/Leave 2500 300 0.3

# --- start-up, intro slides
chime Initial/LogoAppear 523 0.7
glide Initial/StartButtonAppear sine 320 820 0.09
glide Initial/PyramidDisappear triangle 700 260 0.25
chime Intro/Appear 784 0.5
swish Intro/ChangeSlide 800 3200 0.18

# --- answers and activities
pluck Answers/Select A5 0.16
make Answers/Wrong synth 0.12 square 233 : synth 0.22 square 175 fade 0 0.22 0.18 vol 0.4 lowpass 1200
arp Challenge/Correct 0.06 C6 E6 G6
make Challenge/Wrong synth 0.12 triangle 330 : synth 0.2 triangle 262 fade 0 0.2 0.16
pluck Challenge/SelectItem D5 0.14
arp Guesstimate/Confirm 0.06 D5 A5
tick Guesstimate/SliderMove 1200
arp Avatar/Select 0.06 E5 G5
swish Category/Appear 400 2800 0.25
arp Category/Select 0.07 C5 G5

# --- power plays
glide PowerPick/Appear triangle 400 1200 0.2
glide PowerPick/Disappear triangle 1200 400 0.2
make PowerPlay/Bomb synth 0.6 brownnoise fade 0 0.6 0.55 vol 0.5 lowpass 400
make PowerPlay/FreezeCrack synth 0.15 whitenoise fade 0 0.15 0.12 vol 0.4 highpass 3000 tremolo 60 100
swish PowerPlay/PaintWipe/wipe_a 900 3600 0.16
swish PowerPlay/PaintWipe/wipe_b 700 2800 0.19
pluck PowerPlay/SelectSlot B5 0.12
arp PowerPlay/AbilityToTarget 0.05 C5 D5 E5 G5
arp PowerPlay/ConfirmTarget 0.07 G5 D6
pluck PowerPlay/SelectTarget E6 0.12
glide PowerPlay/ScrambleAppear sine 300 1500 0.25
# Whole cycles of tone and tremolo and no fades, so the loop point is seamless.
sox -n "${FMT[@]}" "$OUT/PowerPlay/ScrambleLoop.wav" synth 1.0 sine 440 tremolo 8 60 vol 0.6
arp PowerPlay/ScrambleFinished 0.05 G5 E5 C5

# --- profile
chime Profile/NameAppear 659 0.4
pluck Profile/NameSelected E5 0.12
pluck Profile/NameDeselected B4 0.12
swish Profile/NameToCharSelect 500 3000 0.25
swish Profile/PhotoAreaTransition 3000 600 0.25
arp Profile/CharacterReserved 0.06 A5 E6
swish Profile/AvatarToConfirm 600 3400 0.22
chime Profile/ConfirmIntro 880 0.5
swish Profile/ConfirmOutro 3000 400 0.25

# --- pass-and-play
swish PassPlay/ToCharSelect 400 2600 0.25
swish PassPlay/ToReady 500 3000 0.25
swish PassPlay/PreQuestion 200 3600 0.4
chime PassPlay/TimerStart 1047 0.3
tick PassPlay/TimerTick 1800
make PassPlay/TimerAlert synth 0.09 square 988 : synth 0.09 square 988 fade 0 0.09 0.08 vol 0.4 lowpass 2500 vol 0.6
arp PassPlay/TimerEnd 0.08 G5 D5 G4
pluck PassPlay/AnswerTimeReveal C6 0.2
pluck PassPlay/AnswerNoTimeReveal F4 0.2
swish PassPlay/PowerplayOff 2600 400 0.25
swish PassPlay/PassToOtherTeam 300 3000 0.45
arp PassPlay/CharacterSelect 0.06 D5 F5
make PassPlay/Drumroll synth 2.0 whitenoise vol 0.4 lowpass 3000 tremolo 18 90 fade 0.4 2.0 0.1 vol 0.5
arp PassPlay/Winner 0.09 C5 E5 G5 C6 E6
# Each point climbs a pentatonic step; team 1 plucks, team 2 chimes.
i=0
for note in C5 D5 E5 G5 A5; do
  i=$((i+1))
  pluck "PassPlay/Team1Point$i" "$note" 0.18
done
i=0
for f in 587 659 784 880 1047; do
  i=$((i+1))
  chime "PassPlay/Team2Point$i" "$f" 0.25
done
chime PassPlay/PhotoAppear 1175 0.4

# --- sound tests of the debug tools
make Test/Test0 synth 0.25 sine 440 fade 0 0.25 0.2
make Test/Test1 synth 0.25 sine 660 fade 0 0.25 0.2
make Test/Test2 synth 0.25 sine 880 fade 0 0.25 0.2

echo "$(find "$OUT" -name '*.wav' | wc -l) clips written under $OUT"
