#!/usr/bin/env bash
# Run after editing English.po: sorts it, derives Turkish.po (the source texts are Turkish, but for those of
# Turkish.keyed.po) and compiles both. Needs gettext.
set -euo pipefail
cd "$(dirname "$0")/../assets/Languages"
export LC_ALL=C.UTF-8

msgcat --sort-output --no-wrap --no-location English.po --output-file=English.po
msgfilter --keep-header --input=English.po sed -e d | msgen --lang=tr --no-wrap - |
    msgcat --use-first --sort-output --no-wrap --output-file=Turkish.po Turkish.keyed.po -
for language in English Turkish; do
    msgfmt --check-format --no-hash "$language.po" --output-file="$language.mo"
done
