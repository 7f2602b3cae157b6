# shellcheck shell=bash
# Sourced by run.sh: a window resized over and over keeps its memory.

# How many sizes the game has settled on, and made its art anew for.
settled() { grep -c "The screen is drawn anew at" "$data/game.log" || true; }

has_settled_more_than() { (($(settled) > $1)); }

# resize_back_and_forth TIMES: between two sizes, each held until the game has settled on it.
resize_back_and_forth() {
  local before
  for ((size = 0; size < $1; size++)); do
    before=$(settled)
    xdotool windowsize "$window" $((600 + size % 2 * 90)) $((900 + size % 2 * 160))
    eventually "the game settled at the new size" has_settled_more_than "$before"
  done
}

# The resident memory of the game, in megabytes.
resident() { awk '$1 == "VmRSS:" { print int($2 / 1024) }' "/proc/$pid/status"; }

# The least resident memory over three seconds: the art of the last size may still be on its way when the game has settled,
# and a reading taken then rises and falls by tens of megabytes, while what leaks stays in every reading.
resident_at_rest() {
  local least reading
  least=$(resident)
  for ((sample = 0; sample < 6; sample++)); do
    sleep 0.5
    reading=$(resident)
    if ((reading < least)); then least=$reading; fi
  done
  echo "$least"
}

# Each size that the window settles on has the interface's art made anew, often while what was made for the last is still on
# its way. The first resizes show what a size costs once; after them, 200 more must leave the memory where it was. Play
# itself moves it by a few megabytes, and each size's art that leaked would add about one.
it_keeps_its_memory_flat_over_200_resizes() {
  local before after
  start_game
  await_table
  resize_back_and_forth 10
  before=$(resident_at_rest)
  resize_back_and_forth 200
  after=$(resident_at_rest)
  echo "    resident memory after 10 resizes ${before} MB, after 200 more ${after} MB"
  ((after < before + 40)) || fail "200 resizes left $((after - before)) MB more in memory"
  stop_game TERM
}
