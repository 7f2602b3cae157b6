#!/usr/bin/env bash
# A new player who never looks up from the table: they tap it at one spot, in line with the main buttons of the popups, at a
# tap a second and in bursts with short pauses, for a whole sitting. Whatever opens by itself answers none of those taps,
# and nothing is spent or rated; each popup owns up to the taps it took, and a click aimed at it answers it at once.
#
# run.sh sources it; run by itself on a display of its own, it plays one sitting: blind.sh LANGUAGE LOCALE MINUTES. With
# BLIND_LOGS set to a folder, the game's log of each sitting is kept there.

# What goes of itself, whoever taps: the guide's cheer and the notices that slide away.
leaves_by_itself=" WellDoneBase MessageBox AdvertCard "

now() { echo "${EPOCHREALTIME/[.,]/}"; }

# tap_on_time GAP: the taps come on a clock of their own, in microseconds, so that the script's own pace stretches no gap;
# one that could not be kept is counted as late.
next_tap=
tap_on_time() {
  local wait=$((next_tap - $(now)))
  if ((wait < -100000)); then
    late=$((late + 1))
  elif ((wait > 0)); then
    sleep "$((wait / 1000000)).$(printf %06d $((wait % 1000000)))"
  fi
  tap front_2
  next_tap=$((next_tap + $1))
}

# One beat of the blind player: a minute of a tap a second, then a minute of bursts of four with a pause of 1.2 s between.
tap_blind() {
  if (((SECONDS / 60) % 2 == 0)); then
    tap_on_time 1000000
  else
    tap_on_time 250000
    tap_on_time 250000
    tap_on_time 250000
    tap_on_time 1200000
  fi
}

fronts() { grep -c "In front: " "$data/game.log" || true; }

# Whether what is in front has owned up to a press that was not aimed at it since it came there.
has_nudged() { awk '/In front: / { nudged = 0 } /was not aimed at/ { nudged = 1 } END { exit !nudged }' "$data/game.log"; }

# Once a minute at the table the player stops for 2.8 s, as a player does, and what waits for a calm player opens then.
# The taps go on before the player has looked up: at the end of the lull, or 0.8 s after something came to the front.
lulled=-1
lull_now_and_then() {
  ((SECONDS / 60 != lulled)) || return 0
  lulled=$((SECONDS / 60))
  local until=$(($(now) + 2800000)) before
  before=$(fronts)
  while (($(now) < until)); do
    if (($(fronts) != before)); then
      until=$((until < $(now) + 800000 ? until : $(now) + 800000))
      before=$(fronts)
    fi
    sleep 0.05
  done
  next_tap=$(now)
}

# What the guide asks for beyond taps on the table: the spider, and then the toy for it to fetch.
follow_the_guide() {
  lull_now_and_then
  case $(guide_step) in
    FavoGuide) click spider && sleep 1 ;;
    FavoArrow) tap "toy_$((toy++ % 15))" && sleep 0.3 ;;
    *) tap_blind ;;
  esac
}

# hold_then_answer KIND: the taps go on over the popup in front, which neither goes nor lets anything through, and says
# once that it took them; then the player looks, and the first click aimed at it answers it.
hold_then_answer() {
  local kind=$1 before late=0
  before=$(fronts)
  for _ in {1..6}; do tap_blind; done
  if (($(fronts) != before)); then
    [[ $leaves_by_itself == *" $kind "* ]] && return
    ((late == 0)) || { echo "    a tap came late, so $kind may have been answered after a pause"; return; }
    fail "taps at one spot answered $kind in $language: $(grep "In front: " "$data/game.log" | tail -n 2 | tr '\n' ' ')"
  fi
  has_nudged || fail "$kind took the taps without a sign in $language"
  local known=0 deadline=$((SECONDS + 3))
  if grep -q "^answer_$kind " "$scratch/places"; then
    known=1
    click "answer_$kind"
  else
    press Escape
  fi
  until (($(fronts) != before)); do
    if ((SECONDS >= deadline)); then
      ((known == 0)) || fail "a click aimed at $kind did not answer it in $language"
      # Such as a bonus game, which is played rather than answered.
      echo "    $language: $kind held the taps, and the sitting ends with it, as the test knows no answer to it"
      end=$SECONDS
      return
    fi
    sleep 0.1
  done
  answered+=("$kind")
  next_tap=$(now)
}

# blind_sitting LANGUAGE LOCALE MINUTES
blind_sitting() {
  local language=$1 data=$scratch/blind-$1 end=$((SECONDS + $3 * 60)) toy=0 answered=() front late=0
  locale=$2 start_game
  await_table
  logged "The texts are in $1" || fail "the texts were not in $1"
  next_tap=$(now)
  while ((SECONDS < end)); do
    front=$(front)
    case $front in
      GardenScene | "") follow_the_guide ;;
      *) hold_then_answer "$front" ;;
    esac
  done
  stop_game TERM
  [[ -z ${BLIND_LOGS:-} ]] || cp "$data/game.log" "$BLIND_LOGS/$language.log"
  [[ $(saved rated) == False ]] || fail "the game was rated in $language"
  (($(saved orders) == 0)) || fail "something was bought in $language"
  echo "    $language: the guide at $(guide_step), level $(saved level); answered by a look: ${answered[*]:-nothing}"
  ((${#answered[@]} > 0)) || fail "no popup opened in $language"
}

if [[ ${BASH_SOURCE[0]} == "$0" ]]; then
  set -euo pipefail
  source "$(dirname "${BASH_SOURCE[0]}")/drive.sh"
  guide_step() { sed -n 's/.*The guide goes from [A-Za-z]* to \([A-Za-z]*\):.*/\1/p' "$data/game.log" | tail -n 1; }
  start_window_manager
  learn_places
  blind_sitting "$@"
fi
